namespace Euchre.Game.Goals.Views;

/// <summary>The curve on which reward icons fly: it sets out sideways and arrives straight up or down.</summary>
public static class LerpPointPath
{
    public const int PathCount = 10;

    /// <summary>The curve's points after its start; the last one is its end.</summary>
    public static List<Vector2> CalMovePath(Vector2 startPos, Vector2 endPos)
    {
        var control = new Vector2(endPos.X, startPos.Y);
        return
        [
            .. from step in Enumerable.Range(1, PathCount)
               let t = (float)step / PathCount
               select Vector2.Lerp(Vector2.Lerp(startPos, control, t), Vector2.Lerp(control, endPos, t), t),
        ];
    }
}
