using Euchre.Game.Match;
using Euchre.Game.Menus;

namespace Euchre.Lab.Play;

/// <summary>Does, in short bouts and at any moment, what no careful player would.</summary>
internal sealed class Monkey
{
    private const double BoutsPerStep = 0.035;
    private const int MaxActsPerBout = 30;

    private static readonly string[] Typing = ["a", "Zoë ", "<size=99>", "🂡", "ゆう", "        "];

    private readonly Driver game;
    private readonly Random random;
    private readonly (int Weight, Action Act)[] acts;

    public Monkey(Driver game, Random random)
    {
        (this.game, this.random) = (game, random);
        acts =
        [
            (300, () => TapControl(times: 1)),
            (50, () => TapControl(times: 2)),
            (50, () => game.TapAt(AnyPoint())),
            (40, game.Back),
            (20, () => game.Drag(AnyPoint(), AnyPoint(), random.Next(1, 12))),
            (15, () => game.Runtime.Input.Wheel(AnyPoint(), random.Next(-3, 4))),
            (15, () => game.Runtime.Input.Type(Typing[random.Next(Typing.Length)])),
            (15, () => game.Step(random.NextSingle() * 1.5f)),
            (4, () => game.Runtime.Screenshot(scale: 0.1f)),
            (3, ChangeMode),
            (3, () => game.Restart(later: TimeSpan.FromHours(random.Next(9)))),
            (1, () => AtTheTable(() => game.Send(new PreResetGameCmd()))),
        ];
    }

    public void MaybeInterfere()
    {
        if (random.NextDouble() > (IsAfterRound ? 15 : 1) * BoutsPerStep)
        {
            return;
        }

        game.Run(random.NextSingle() * (IsAfterRound ? 8 : 1));
        for (var count = random.Next(MaxActsPerBout); count >= 0; count--)
        {
            var draw = random.Next(acts.Sum(act => act.Weight));
            acts.First(act => (draw -= act.Weight) < 0).Act();
            game.Run(random.Next(3) == 0 ? 0 : random.NextSingle() * 0.7f);
            if (game.Host.HasQuit)
            {
                game.Restart();
            }
        }
    }

    // The panels between two rounds are all one step, and there is most to disturb in them.
    private bool IsAfterRound => game.Get<IDeckSystem>().TopKittyCard is null;

    private Vector2 AnyPoint() =>
        game.Runtime.Scene.Size * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);

    private void TapControl(int times)
    {
        var controls = game.Runtime.Scene.Descendants<IClickable>().Cast<Node>().Where(game.CanTap).ToList();
        var spot = controls.Count > 0 ? game.SpotOn(controls[random.Next(controls.Count)])!.Value : AnyPoint();
        for (var tap = 0; tap < times; tap++)
        {
            game.TapAt(spot);
        }
    }

    private void ChangeMode() => AtTheTable(() => game.Send(new PreChangeGameModeCmd(
        game.Get<ISettingsModel>().GameMode.Value == GameMode.RELAX ? GameMode.COMPETITION : GameMode.RELAX)));

    // Skips the menus that lead there, to reach moments that taps would seldom hit.
    private void AtTheTable(Action act)
    {
        game.Step();
        if (game.Panels.PanelOfPauseGame is null && !game.Find<BeginnerGuidePanel>().IsVisible)
        {
            game.Runtime.Guard(act);
        }
    }
}
