/*
 * Plays one sequence for a round's result: the board turns in, the word pops up, then a triumph or
 * a defeat follows, and the panel fades and hides. CelebrationStyle decides pictures, texts, sound
 * and branch. Endless motions such as beating wings are not part of that sequence, which could
 * otherwise never end; they are started when their intros complete. HidePanel returns the parts to
 * their unseen state for the next run. When started by the event, the end of the sequence also
 * asks for the experience panel.
 */
using Euchre.Game.Menus;

namespace Euchre.Game.Table.Results;

/// <summary>Marks a remarkable round with a short animation, which a tap anywhere cuts short.</summary>
public sealed partial class CelebrateAnimPanel : GamePanel, ITableDimmer
{
    private const string CelebrationId = "CelebrateAnim";
    private const float IntroSeconds = 0.15f;
    private const float CrownFloat = 10;

    private static readonly Color TriumphInk = Color.Hex(0xFFEB04);

    // The words that a language lacks, so that each is reported once.
    private readonly HashSet<string> missingWords = [];

    /// <summary>The results that have an animation of their own.</summary>
    public enum PanelType
    {
        /// <summary>
        /// Has no style: CelebrationStyle.Of throws for it, and CelebrateAnim calls that before it
        /// touches the panel.
        /// </summary>
        NONE = 0,
        MAKERMASTER = 1,
        EUCHRE = 2,
        EUCHRED = 3,
        WIPEOUT = 4,
    }

    public bool DimsTable => IsOpen;

    public Tween CelebrateAnim(PanelType roundEndResult)
    {
        var style = CelebrationStyle.Of(roundEndResult);
        // Finishes a celebration still running before the panel is revealed anew; otherwise the
        // old one's closing HidePanel would shut the new one.
        Tweens.Complete(CelebrationId);
        Reveal();
        style.PlaySound(Audio);
        return Timeline()
            .WithId(CelebrationId)
            .Append(BoardAnim(style))
            .Append(WordAnim(style))
            .Append(style.IsTriumph ? TriumphAnim(style) : DefeatAnim(style))
            .Call(() => imgSpinLight.Scale = 0)
            .Append(this.FadeTo(0, FadeSeconds))
            .OnComplete(HidePanel);
    }

    public override void HidePanel()
    {
        base.HidePanel();
        InitAnimStatus();
    }

    /// <summary>
    /// The skip by tap and the step to the experience panel are hooked on here, so a direct caller
    /// of CelebrateAnim gets the bare animation.
    /// </summary>
    protected override void OnCreate() => On<ShowCelebrateAnimEvt>(e => CelebrateAnim(e.CelebrateType)
        .OnUpdate(SkipOnTap)
        .OnComplete(() => Send(new ShowGainExpPanelCmd())));

    /// <summary>
    /// Grows a ring to scale 4 while it fades, over and over. Progress is linear because the curves
    /// are applied inside: halfway through a normal loop, the scale is 1 + 3 * 0.75 = 3.25 and the
    /// alpha 1 - 0.125 = 0.875.
    /// </summary>
    private static Tween RingAnim(Node ring, float delay, float firstScale)
    {
        // Captured by both lambdas below: the first loop starts from firstScale, and OnLoop then
        // lowers it to 1 for the later ones.
        var from = firstScale;
        ring.Scaled(from).Faded(1);
        return Tweens
            .Progress(1, t => ring.Scaled(float.Lerp(from, 4, Ease.OutQuad.At(t))).Faded(1 - Ease.InCubic.At(t)))
            .Eased(Ease.Linear)
            .Delayed(delay)
            .OnLoop(() => from = 1)
            .Loops(Tween.Endless);
    }

    /// <summary>
    /// Sets the values from which the next run's tweens start, as WordAnim and RipplesAnim scale up
    /// from whatever scale they find. The board is missing here because BoardAnim sets its own
    /// start.
    /// </summary>
    private void InitAnimStatus()
    {
        imgWord.Scale = imgSpinLight.Scale = rippleContent.Scale = 0;
        imgCrown.Color = Color.Clear;
        Array.ForEach<MirroredPair>([backWings, frontWings, upTrumpets, trumpets], pair => pair.Hide());
        shineStars.HideStars();
        foreach (var emitter in particles)
        {
            emitter.Stop();
            emitter.Clear();
        }
    }

    private void SkipOnTap()
    {
        if (Runtime.Input.WasPointerPressed)
        {
            // Completes the sequence rather than killing it, so that its OnComplete steps still
            // hide the panel and lead on to the experience.
            Tweens.Complete(CelebrationId);
        }
    }

    private Tween BoardAnim(CelebrationStyle style)
    {
        // The board starts clear and turned edge-on, 90 degrees about Y, so the change of picture
        // isn't seen.
        imgBoard.Sprite = Resources.LoadSprite($"{Pictures}/board/board_{(style.IsTriumph ? "gold" : "grey")}");
        (imgBoard.Color, imgBoard.Rotation) = (Color.Clear, new(0, 90, 0));
        return Tweens.Together(imgBoard.TintTo(Color.White, 0.6f), imgBoard.RotateTo(Vector3.Zero, 0.6f));
    }

    private Tween WordAnim(CelebrationStyle style)
    {
        imgWord.Sprite = WordSprite(style.Word);
        (imgWord.Size, imgWord.Y) = (imgWord.Sprite?.Size ?? Vector2.Zero, style.WordY);
        return Tweens.Sequence()
            .Append(imgWord.ScaleTo(1.2f, 0.3f).Eased(Ease.OutBack))
            .Append(imgWord.ScaleTo(1, 0.3f));
    }

    /// <summary>The word in the player's language, from a folder named after it beside the English.</summary>
    private Sprite? WordSprite(string word)
    {
        var (language, english) = (Get<ISettingsModel>().CurrentLanguage.Value, $"{Pictures}/word/{word}");
        if (language == LanguageEnum.English)
        {
            return Resources.LoadSprite(english);
        }

        var own = $"{Pictures}/word/{language}/{word}";
        if (Resources.TryLoadSprite(own) is { } sprite)
        {
            return sprite;
        }

        // Add returns false for a path already in the set, which keeps the warning to one per
        // missing picture.
        if (missingWords.Add(own))
        {
            Log.Warning($"[CelebrateAnimPanel] WordAnim: {own} is not packaged, showing {english} instead.");
        }

        return Resources.LoadSprite(english);
    }

    private Tween TriumphAnim(CelebrationStyle style)
    {
        // Trumpets can't be null here, since IsTriumph, which chooses this method, tests just
        // that.
        var fanfare = Tweens.Together(trumpets.BlowAnim(style.Trumpets!), RibbonAnim(style, TriumphInk)).Delayed(0.2f);
        // A crowned result, such as MAKERMASTER, adds the crown and lets the upper trumpets join
        // the same delayed fanfare; EUCHRE plays the fanfare alone.
        Tween[] finale = style.IsCrowned
            ? [CrownAnim(), fanfare.Join(upTrumpets.BlowAnim(style.Trumpets!))]
            : [fanfare];
        return Tweens.Sequence()
            .Call(() => Array.ForEach(particles, emitter => emitter.Play()))
            .AppendTogether(RipplesAnim(), SpinLightAnim(), WingsAnim(backWings, style.BackWings))
            .AppendTogether(finale)
            .Wait(0.76f);
    }

    /// <summary>
    /// The front wings are grey for every defeat, while the back ones depend on the style: WIPEOUT
    /// has them and EUCHRED doesn't. The stars wait until the ribbon has unfurled.
    /// </summary>
    private Tween DefeatAnim(CelebrationStyle style) => Tweens.Sequence()
        .AppendTogether(WingsAnim(backWings, style.BackWings), WingsAnim(frontWings, "grey"))
        .Wait(0.2f)
        .Append(ThenLoop(RibbonAnim(style, Color.White), () => shineStars.TwinkleAnim(peakScale: 1.5f, maxDelay: 3)))
        .Wait(2.7f);

    private Tween RibbonAnim(CelebrationStyle style, Color ink) =>
        ribbon.UnfurlAnim(style.Ribbon, Localize(style.RibbonKey), ink);

    /// <summary>
    /// A null colour gives an empty sequence, so callers can add the wings without checking whether
    /// the style has them.
    /// </summary>
    private Tween WingsAnim(Wings wings, string? color) =>
        color is null ? Tweens.Sequence() : ThenLoop(wings.SpreadAnim(color), wings.BeatAnim);

    /// <summary>
    /// Three rings start at delays 0, 1/3 and 2/3, for which the cast to float is needed, as whole
    /// division would make them all 0. The first ring starts at 1.6, as if already under way.
    /// </summary>
    private Tween RipplesAnim()
    {
        var rings = rippleContent.Children;
        var loop = Timeline()
            .AppendTogether(rings.Select((ring, i) => RingAnim(ring, (float)i / rings.Count, i == 0 ? 1.6f : 1)));
        // Holds the rings still until their parent has scaled in; OnComplete then sets them going.
        loop.Pause();
        return rippleContent.ScaleTo(1, IntroSeconds).OnComplete(loop.Play);
    }

    /// <summary>
    /// The light stays at scale 0 until its turn comes, and then grows from 0.7 rather than from
    /// nothing.
    /// </summary>
    private Tween SpinLightAnim() => ThenLoop(
        imgSpinLight.ScaleTo(1, IntroSeconds).OnStart(() => imgSpinLight.Scale = 0.7f),
        () => imgSpinLight.Spin(secondsPerTurn: 16));

    /// <summary>
    /// Sinks from 570 to 550 while it appears, then sways between the two. The loop starts where
    /// the intro ends, so there is no jump.
    /// </summary>
    private Tween CrownAnim()
    {
        imgCrown.Y = CrownY + CrownFloat;
        return ThenLoop(
            Tweens.Together(imgCrown.MoveYTo(CrownY - CrownFloat, 1), imgCrown.TintTo(Color.White, 1)),
            () => imgCrown.MoveYTo(CrownY + CrownFloat, 1).Loops(Tween.Endless, LoopType.Yoyo));
    }

    /// <summary>Follows the intro with an endless loop, which lasts until the panel hides.</summary>
    private Tween ThenLoop(Tween intro, Func<Tween> loop) => intro.OnComplete(() => loop().WithTarget(this));
}
