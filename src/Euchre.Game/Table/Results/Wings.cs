namespace Euchre.Game.Table.Results;

/// <summary>A pair of wings that spring out from behind the celebration's board and beat slowly.</summary>
internal sealed class Wings(string picture, Vector2 root, Vector2 pivot) : MirroredPair(root, pivot, angle: 0)
{
    public Tween SpreadAnim(string color)
    {
        Load($"wing/{picture}_{color}");
        return Tweens.Together(Sides.Select(side => side.Image.Turned(0).ScaleTo(1, 0.15f).Eased(Ease.OutBack)));
    }

    public Tween BeatAnim() => Tweens
        .Together(Sides.Select(side => side.Image.RotateTo(side.Sign * -10, 2)))
        .Loops(Tween.Endless, LoopType.Yoyo);
}
