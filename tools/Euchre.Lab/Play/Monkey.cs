/*
 * Disturbs a game with bouts of random acts, drawn by weight from a table of taps, drags, keys,
 * files, restarts and jumps in progress. A caller lets it in through AfterStep, which starts a
 * bout by plain chance, or AfterGlance, which favours panels that have had few. Every choice here
 * comes from the one Random passed in, so the order of draws is part of what a seed reproduces.
 * Counts of taps and bouts are kept by name rather than by node, and so carry over restarts.
 */
using Euchre.Engine.Storage;
using Euchre.Game.Match;
using Euchre.Game.Menus;
using Euchre.Game.Progression;
using Euchre.Game.Progression.Views;

namespace Euchre.Lab.Play;

/// <summary>Does, in short bouts and at any moment, what no careful player would.</summary>
internal sealed class Monkey : IDisposable
{
    private const double BoutsPerStep = 0.035;
    private const int MaxActsPerBout = 40;

    private static readonly string[] Typing = ["a", "Zoë ", "<size=99>", "{0}", "🂡", "ゆう", "        "];

    private readonly Driver game;
    private readonly Random random;
    /// <summary>
    /// Weights are relative and need not add up to a round number.
    /// </summary>
    private readonly (int Weight, Action Act)[] acts;
    private readonly TempFolder pictures = new();
    private readonly Dictionary<string, int> tapCounts = [];
    private readonly Dictionary<string, int> boutCounts = [];
    private string? lastSight;

    public Monkey(Driver game, Random random)
    {
        (this.game, this.random) = (game, random);
        // The weights add up to 1049, so a plain tap is about 57 in 100 acts. Targets are picked
        // inside the lambdas, so each act looks at the screen as it is then.
        acts =
        [
            (600, () => game.TapAt(SpotOnAControl())),
            (50, TapTwice),
            (50, () => DuringAPress(SpotOnAControl(), Any<Action>(game.Back, Dawdle))),
            (30, () => InOneFrame(Click, Any<Action>(Click, () => Input.KeyUp(Key.Escape)))),
            (60, () => game.TapAt(AnyPoint())),
            (60, game.Back),
            (60, () => game.Drag(SpotOnAControl(), AnyPoint(), random.Next(1, 12))),
            (40, () => Input.Wheel(SpotOnAControl(), random.Next(-6, 4))),
            (20, () => Input.Type(Any(Typing))),
            (10, () => game.Press(Any(Enum.GetValues<Key>()))),
            (10, () => Input.DropFile(AnyFile())),
            (30, () => game.Step(random.NextSingle() * 1.5f)),
            (15, () => game.Run(6)),
            (4, () => game.Runtime.Screenshot(scale: 0.1f)),
            (4, BringHonoursNear),
            (2, ChangeMode),
            (3, Restart),
            (1, Reset),
        ];
    }

    /// <summary>While false the game is never restarted, so that what leaks has time to show.</summary>
    public bool MayRestart { get; set; } = true;

    private Input Input => game.Runtime.Input;

    public void AfterStep()
    {
        if (random.NextDouble() < BoutsPerStep)
        {
            game.Run(random.NextSingle());
            Bout();
        }
    }

    /// <summary>Gives a panel that has just come up a chance of a bout, the higher the fewer it has had.</summary>
    public bool AfterGlance()
    {
        var (sight, before) = (game.VisiblePanels().First().Name, lastSight);
        lastSight = sight;
        // A sight that has not changed gets no bout. Otherwise the chance is 3 in (bouts so far +
        // 3): certain at first, a half after three bouts, a quarter after nine.
        if (sight == before || random.Next(boutCounts.GetValueOrDefault(sight) + 3) >= 3)
        {
            return false;
        }

        boutCounts[sight] = boutCounts.GetValueOrDefault(sight) + 1;
        // The cube makes short waits common and long ones rare: a draw of 0.5 waits one second,
        // and the limit is eight.
        game.Run(MathF.Pow(random.NextSingle(), 3) * 8);
        if (random.Next(5) == 0)
        {
            // ChangeMode is listed twice to make it twice as likely as either of the others.
            Any<Action>(ChangeMode, ChangeMode, Restart, Reset)();
        }

        Bout();
        return true;
    }

    public void Dispose() => pictures.Dispose();

    private void Bout()
    {
        // Counts down to zero inclusive, so a bout has from 1 to 40 acts.
        for (var count = random.Next(MaxActsPerBout); count >= 0; count--)
        {
            // Set before each act, so that a file dialog it may open finds an answer: a file three
            // times in four, otherwise a cancelled or missing dialog.
            game.Host.NextPick = random.Next(4) > 0 ? new(AnyFile()) : Any(FilePick.Cancelled, FilePick.NoDialog);
            var draw = random.Next(acts.Sum(act => act.Weight));
            // Takes weights off the draw until it falls below zero. A draw of 620 leaves 20 after
            // the first act and -30 after the second, which is TapTwice. This relies on First
            // stopping at its first match, as the lambda changes draw.
            acts.First(act => (draw -= act.Weight) < 0).Act();
            Dawdle();
            if (game.Host.HasQuit)
            {
                Restart();
            }
        }
    }

    private T Any<T>(params T[] choices) => choices[random.Next(choices.Length)];

    /// <summary>
    /// Once in three times no frame runs at all, so the next act follows at once.
    /// </summary>
    private void Dawdle() => game.Run(random.Next(3) == 0 ? 0 : random.NextSingle() * 0.7f);

    /// <summary>
    /// Reaches half the scene's size to each side of the origin.
    /// </summary>
    private Vector2 AnyPoint() =>
        game.Runtime.Scene.Size * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);

    private string AnyFile()
    {
        // The pictures are made once, from whatever the screen shows at the first need.
        if (!File.Exists(pictures["photo.png"]))
        {
            var photo = game.Runtime.Screenshot(scale: 0.2f);
            File.WriteAllBytes(pictures["photo.png"], photo);
            File.WriteAllBytes(pictures["torn.png"], photo[..(photo.Length / 2)]);
        }

        // Two in three are the whole picture. The torn one holds only the first half of its bytes,
        // and nothing here writes the one called gone.
        return random.Next(3) > 0 ? pictures["photo.png"] : Any(pictures["torn.png"], pictures["gone"], Resources.Root);
    }

    // The less tried of two controls, which leads it deeper into the menus than an even draw would.
    private Vector2 SpotOnAControl()
    {
        Node[] controls = [.. game.Runtime.Scene.Descendants<IClickable>().Cast<Node>()];
        random.Shuffle(controls);
        // The query is lazy, so hit testing stops once two reachable controls are found.
        var control = controls.Where(game.CanTap).Take(2).MinBy(node => tapCounts.GetValueOrDefault(KeyOf(node)));
        if (control is null)
        {
            // With nothing to tap, any point will do, so callers always get a spot.
            return AnyPoint();
        }

        tapCounts[KeyOf(control)] = tapCounts.GetValueOrDefault(KeyOf(control)) + 1;
        return game.SpotOn(control)!.Value;

        // The sibling index tells apart controls that share a path.
        static string KeyOf(Node node) => $"{node.Path}#{node.SiblingIndex}";
    }

    private void Click()
    {
        var spot = SpotOnAControl();
        Input.PointerDown(spot);
        Input.PointerUp(spot);
    }

    private void TapTwice()
    {
        var spot = SpotOnAControl();
        game.TapAt(spot);
        Dawdle();
        game.TapAt(spot);
    }

    /// <summary>
    /// Other acts, and perhaps many frames, come between press and release, so the control may be
    /// gone by the time the pointer goes up.
    /// </summary>
    private void DuringAPress(Vector2 spot, Action meanwhile)
    {
        Input.PointerDown(spot);
        meanwhile();
        InOneFrame(() => Input.PointerUp(spot));
    }

    /// <summary>
    /// The inputs must not step the game themselves, or they would no longer share a frame. That is
    /// why Click goes to Input and not through TapAt.
    /// </summary>
    private void InOneFrame(params Action[] inputs)
    {
        Array.ForEach(inputs, input => input());
        game.Step();
    }

    private void Restart()
    {
        if (MayRestart)
        {
            game.Step();
            // The clock moves on by 0 to 8 whole hours, so a restart may land on another day.
            game.Restart(later: TimeSpan.FromHours(random.Next(9)));
            game.Step();
        }
    }

    // It plays too badly to earn the promotions, streaks and ranks whose panels it should disturb.
    private void BringHonoursNear()
    {
        if (game.Get<IMatchInfoModel>() is { GameStage: GameStage.PLAY } match)
        {
            var (tiers, levels) = (game.Get<ITierSystem>(), game.Get<ILevelExpSystem>());
            // One point short of the end, so that the next point of this team finishes the game.
            match.TeamScoreTable[0] = game.Get<ISettingsModel>().ScoreToEnd.Value - 1;
            tiers.TestSetTierScore(tiers.TierInfo.MaxTierScore);
            game.Find<TierPanel>().ShowCurrentStanding();
            // Stops one short of the next level: with 100 required and 30 held it gives 69.
            levels.GainExp(levels.GetRequiredExpToLvlUp(levels.Level) - levels.Exp - 1, goalPanel: false);
        }
    }

    private void Reset() => AtTheTable(() => game.Send(new PreResetGameCmd()));

    /// <summary>
    /// Switches between the two modes; whatever is not RELAX goes back to RELAX.
    /// </summary>
    private void ChangeMode() => AtTheTable(() => game.Send(new PreChangeGameModeCmd(
        game.Get<ISettingsModel>().GameMode.Value == GameMode.RELAX ? GameMode.COMPETITION : GameMode.RELAX)));

    // Skips the menus that lead there, to reach moments that taps would seldom hit.
    private void AtTheTable(Action act)
    {
        game.Step();
        // Does nothing while a pause panel or the beginner's guide is up, so a draw of these acts
        // may pass without effect.
        if (game.Panels.PanelOfPauseGame is null && !game.Find<BeginnerGuidePanel>().IsVisible)
        {
            game.Runtime.Guard(act);
        }
    }
}
