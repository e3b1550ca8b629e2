namespace Euchre.Engine.Animation;

/// <summary>Moves one value. When it starts it asks for the step that shows a progress from 0 to 1.</summary>
internal sealed class Tweener(float seconds, Func<Action<float>> begin) : Tween(Ease.OutQuad)
{
    private Action<float>? show;

    private protected override long LoopLength { get; } = Ticks.From(seconds);

    private protected override void ReadStartValue() => show = begin();

    private protected override void Pose(long time, long index, bool isAtEnd = false)
    {
        var progress = time < 0 ? 0 : LoopLength == 0 ? 1 : Curve.At((float)((double)time / LoopLength));
        show?.Invoke(Looping == LoopType.Incremental ? index + progress : progress);
    }
}
