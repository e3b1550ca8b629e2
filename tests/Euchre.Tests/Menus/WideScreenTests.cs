/*
 * Checks that the menu bar and the goal panel keep a limited width in the middle of the screen.
 * For a given screen size, one game opens the bar, announces the insets again, folds the bar and
 * then opens the goals, with the boxes measured in world coordinates after the steps.
 */
using System.Numerics;
using Euchre.Engine.Scene;
using Euchre.Game.Foundation;
using Euchre.Game.Goals.Views;
using Euchre.Game.Menus;
using Euchre.Game.Table;

namespace Euchre.Tests.Menus;

/// <summary>The menu bar and the goal panel on screens wider than a phone's.</summary>
public sealed class WideScreenTests
{
    /// <summary>
    /// The two wider screens give the same widths, so there the limit no longer follows the
    /// screen's shape. The goal panel is 41 wider than the bar in all three rows.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 891, 932)]
    [InlineData(1536, 2048, 971, 1012)]
    [InlineData(1920, 1080, 971, 1012)]
    public void TheBarAndTheGoalsKeepToAPagesWidthInTheMiddle(int wide, int high, float barWidth, float goalWidth)
    {
        using var game = new Driver(new() { Screen = new ScreenInfo(wide, high) });
        game.RunToPrompt();
        var bar = game.Find<NaviBarPanel>("panel");
        // Taken before the bar opens, as the box that closing must restore exactly.
        var folded = Box(bar);
        game.Tap<NaviBarPanel>("btnMore");
        game.Run(0.5f);
        AssertInTheMiddle(Box(bar), barWidth);
        Assert.True(game.CanTap(game.Find<NaviBarPanel>("btnSettings")));
        Assert.True(game.CanTap(game.Find<NaviBarPanel>("btnReset")));

        // The insets that the banner's arrival announces again leave an open bar where it is.
        game.Send(new SafeAreaSetCmd(SafeAreaManager.Instance.GetAreaOffset()));
        game.Step();
        AssertInTheMiddle(Box(bar), barWidth);

        game.Tap<NaviBarPanel>("btnMask");
        game.Run(0.5f);
        Assert.Equal(folded, Box(bar));

        game.Send(new ShowGoalPanelCmd(ShowGoalPanelCmd.AchievementTab));
        game.Run(1);
        AssertInTheMiddle(Box(game.Find<GoalPanel>("DialogPanel#")), goalWidth);
        Assert.Empty(game.Faults);
    }

    private static (Vector2 Min, Vector2 Max) Box(Node node) =>
        (node.ToWorld(node.Rect.Min), node.ToWorld(node.Rect.Max));

    /// <summary>
    /// The world's zero lies in the middle, so the left and right edges of a centred box cancel
    /// out: a width of 891 runs from -445.5 to 445.5. Both checks allow half a unit.
    /// </summary>
    private static void AssertInTheMiddle((Vector2 Min, Vector2 Max) box, float width)
    {
        Assert.Equal(width, box.Max.X - box.Min.X, 0.5f);
        Assert.Equal(0, box.Max.X + box.Min.X, 0.5f);
    }
}
