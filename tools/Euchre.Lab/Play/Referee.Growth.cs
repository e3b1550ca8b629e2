using Euchre.Engine.Animation;
using Euchre.Game;
using Euchre.Game.Progression;
using Euchre.Game.Progression.Views;

namespace Euchre.Lab.Play;

// What the game holds on to. A view may build a part on first use, but only one that leaks grows again and again.
internal sealed partial class Referee
{
    private const int MaxTweens = 20;
    private const int MaxGrowths = 3;

    private readonly Dictionary<Node, (int Most, int Growths)> sizes = [];

    private void CheckGrowth()
    {
        Require(Tweens.Running.Count < MaxTweens, "Tweens pile up");

        var scene = game.Find<GameScene>();
        var counts = scene.Children.ToDictionary(view => view, view => view.Descendants<Node>().Count());
        counts[game.Runtime.Scene] = game.Runtime.Scene.Descendants<Node>().Count() - counts.Values.Sum();
        foreach (var (view, count) in counts)
        {
            var (most, growths) = sizes.GetValueOrDefault(view, (count, 0));
            sizes[view] = (Math.Max(most, count), growths += count > most ? 1 : 0);

            // That list gains a row with each rank earned.
            var ranks = view is RankNamePanel ? game.Get<ILevelExpSystem>().Level / ILevelExpSystem.LevelsPerRank : 0;
            Require(growths <= MaxGrowths + ranks, $"{view} keeps growing");
        }
    }
}
