namespace Euchre.Game.Progression.Views;

/// <summary>A tier's badge. Its gems count the divisions held: a full row of small ones makes a big one.</summary>
public sealed partial class TierBadge : View
{
    private int Capacity => smallGems.Length * (bigGems.Length + 1);

    public Node Get1stGem() => smallGems[0];

    public void LoadGemByNum(int gemNum)
    {
        var (big, small) = gemNum == Capacity
            ? (bigGems.Length, smallGems.Length)
            : Math.DivRem(gemNum, smallGems.Length);
        Light(bigGems, big);
        Light(smallGems, small);
    }

    /// <summary>Sets the gem that brings the count to <paramref name="gemNum"/>.</summary>
    public Tween GainGemAnim(int gemNum)
    {
        if (gemNum <= 0)
        {
            Log.Error($"[TierBadge] GainGemAnim: gemNum should not be {gemNum}");
            return Tweens.Sequence();
        }

        var gained = smallGems[(gemNum - 1) % smallGems.Length];
        var gain = Tweens.Sequence()
            .OnStart(() => LoadGemByNum(gemNum - 1))
            .Append(SetGemAnim(gained, Ease.OutBack))
            .Wait(0.3f);
        return gained == smallGems[^1] && gemNum < Capacity
            ? gain.Append(MergeSmallGemsAnim(bigGems[gemNum / smallGems.Length - 1]))
            : gain;
    }

    public Tween FloatAllGemsAnim() => FloatAnim(AllGems);

    public Tween CollectAllGemsAnim(float endLocalPos_x, float endLocalPos_y) => Tweens.Together(
        AllGems.SelectMany(gem => new[] { gem.MoveTo(new(endLocalPos_x, endLocalPos_y), 0.2f), gem.ScaleTo(0, 0.6f) }));

    public Tween SweepLightAnim() =>
        EffectAnim("BadgeSweep", 0.6f, (material, t) => material["_SweepX"] = t).OnComplete(RemoveEffect);

    /// <summary>Burns the badge away for good, and leaves its gems in the air.</summary>
    public Tween DissolveAnim() =>
        EffectAnim("EdgeDissolve", 0.7f, (material, t) => material["_Dissolve_P"] = 1.05f * t)
            .OnComplete(() => imgBadge.Active = false);

    public Tween AppearAnim() => EffectAnim("BadgeAppear", 0.7f, (material, t) =>
        (material["_Appear_P"], material["_Glitter_P"]) = (t, 1.6f * t - 1)).OnComplete(RemoveEffect);

    private static void Light(Gem[] gems, int count)
    {
        for (var i = 0; i < gems.Length; i++)
        {
            gems[i].Seat(isLit: i < count);
        }
    }

    private static Sequence FloatAnim(IEnumerable<Gem> gems) => Tweens.Sequence()
        .Call(Audio.PlayGemFallOutFillIn)
        .AppendTogether(gems.SelectMany(gem => new[] { gem.MoveYTo(gem.Socket.Y + 15, 0.2f), SwellAnim(gem) }));

    // By a share of its size, so that an empty socket stays empty.
    private static Tween SwellAnim(Gem gem) =>
        Tweens.From(() => gem.Scale, 0.6f, (start, t) => gem.Scale = start * (1 + 0.2f * t));

    private Sequence SetGemAnim(Gem gem, Ease ease) => Tweens.Sequence()
        .Call(Audio.PlayGemFallOutFillIn)
        .Call(() => sparks.At(gem.Socket.X, gem.Socket.Y).Play())
        .Append(gem.ScaleTo(1, 0.4f).Eased(ease));

    private Sequence MergeSmallGemsAnim(Gem bigGem) => Tweens.Sequence()
        .Append(FloatAnim(smallGems))
        .Wait(0.4f)
        .Append(Tweens
            .Together(smallGems.SelectMany(gem =>
                new[] { gem.MoveTo(bigGem.Socket, 0.6f), gem.ScaleTo(0, 0.6f).Eased(Ease.InBack) }))
            .OnComplete(() => Light(smallGems, 0)))
        .Append(SetGemAnim(bigGem, Ease.OutQuad))
        .Wait(0.2f);

    // At an even pace: eased out, an effect would be all but over in half its time.
    private Tween EffectAnim(string effect, float seconds, Action<Material, float> show)
    {
        var material = TierArt.Material(effect);
        return Tweens.Progress(seconds, t => show(material, t))
            .Eased(Ease.Linear)
            .OnStart(() => imgBadge.Material = material);
    }

    private void RemoveEffect() => imgBadge.Material = null;
}
