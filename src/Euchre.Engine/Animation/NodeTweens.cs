/*
 * Builds tweens that write a changing value into a node, a graphic, a slider, a text or a
 * material. Plain values go through Tweens.To with a getter, a setter and a target; where the
 * steps between need their own arithmetic, Tweens.From captures a start and hands it to each step
 * together with the progress. Tweens of nodes end in Showing, which ties them to what they change.
 * MoveAlong and Shake both reduce to a list of points that PointOn walks.
 */
using Euchre.Engine.Rendering;
using Euchre.Engine.Scene;
using Euchre.Engine.Widgets;

namespace Euchre.Engine.Animation;

/// <summary>Tweens of what nodes show. Each reads its start value when it starts.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        /// <summary>Moves its anchored <see cref="Node.Position"/>.</summary>
        public Tween MoveTo(Vector2 position, float seconds) =>
            Tweens.To(() => node.Position, value => node.Position = value, position, seconds).Showing(node);

        public Tween MoveXTo(float x, float seconds) => Tweens.To(() => node.X, value => node.X = value, x, seconds).Showing(node);

        public Tween MoveYTo(float y, float seconds) => Tweens.To(() => node.Y, value => node.Y = value, y, seconds).Showing(node);

        public Tween MoveLocalTo(Vector2 position, float seconds) =>
            Tweens.To(() => node.LocalPosition, value => node.LocalPosition = value, position, seconds).Showing(node);

        public Tween MoveWorldTo(Vector2 position, float seconds) =>
            Tweens.To(() => node.WorldPosition, value => node.WorldPosition = value, position, seconds).Showing(node);

        /// <summary>Moves through the world points in straight lines, at an even pace before easing.</summary>
        public Tween MoveAlong(IReadOnlyList<Vector2> path, float seconds) => Tweens.From<Vector2[]>(
            () => [node.WorldPosition, .. path], seconds, (points, t) => node.WorldPosition = PointOn(points, t)).Showing(node);

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            Tweens.To(() => node.ScaleXY, value => node.ScaleXY = value, scale, seconds).Showing(node);

        public Tween ResizeTo(Vector2 size, float seconds) =>
            Tweens.To(() => node.Size, value => node.Size = value, size, seconds).Showing(node);

        /// <summary>Turns the shortest way about each axis.</summary>
        public Tween RotateTo(Vector3 degrees, float seconds) =>
            Tweens.From(() => node.Rotation, seconds, (start, t) =>
                node.Rotation = degrees - (1 - t) * new Vector3(
                    ShortestTurn(degrees.X - start.X),
                    ShortestTurn(degrees.Y - start.Y),
                    ShortestTurn(degrees.Z - start.Z))).Showing(node);

        // The target for x and y is 0, so a node tilted about those axes is also turned flat.
        public Tween RotateTo(float angle, float seconds) => node.RotateTo(new Vector3(0, 0, angle), seconds);

        /// <summary>Turns about z without end, once in the given time.</summary>
        public Tween Spin(float secondsPerTurn) => Tweens
            .From(() => node.Angle, secondsPerTurn, (start, t) => node.Angle = start - 360 * t)
            .Eased(Ease.Linear)
            .Loops(Tween.Endless, LoopType.Incremental)
            .Showing(node);

        /// <summary>Fades the node with everything under it.</summary>
        public Tween FadeTo(float alpha, float seconds) =>
            Tweens.To(() => node.Alpha, value => node.Alpha = value, alpha, seconds).Showing(node);

        /// <summary>Jerks to and fro <paramref name="vibrato"/> times a second, dying away.</summary>
        public Tween Shake(float seconds, float strength, int vibrato, float randomness) =>
            Tweens.From(
                () => ShakePoints(node.Position, Math.Max(2, (int)(vibrato * seconds)), strength, randomness),
                seconds,
                (points, t) => node.Position = PointOn(points, t)).Eased(Ease.Linear).Showing(node);
    }

    extension(Graphic graphic)
    {
        public Tween TintTo(Color color, float seconds) =>
            Tweens.From(() => graphic.Color, seconds, (start, t) => graphic.Color = Color.Lerp(start, color, t)).Showing(graphic);
    }

    public static Tween SlideTo(this Slider slider, float value, float seconds) =>
        Tweens.To(() => slider.Value, next => slider.Value = next, value, seconds).Showing(slider);

    /// <summary>
    /// A material is no node, so this tween skips Showing and is given no subject here.
    /// </summary>
    public static Tween TweenTo(this Material material, string parameter, float value, float seconds) =>
        Tweens.To(() => material[parameter], next => material[parameter] = next, value, seconds);

    /// <summary>Replaces the text one character after another.</summary>
    public static Tween TypeTo(this Text text, string content, float seconds) =>
        Tweens.From(() => text.Content, seconds, (start, t) =>
        {
            // Easing such as OutBack can carry t past 1, and InBack below 0, so it is clamped
            // before it becomes a length to slice by.
            var typed = (int)MathF.Round(Math.Clamp(t, 0, 1) * content.Length);
            // The new text overwrites the old from the left: "Hello" over "Goodbye" at t = 0.4
            // reads "Heodbye". The Min keeps the slice within an old text shorter than what is
            // typed, and the end sets the content alone, dropping any longer remainder of the old.
            text.Content = t >= 1 ? content : content[..typed] + start[Math.Min(typed, start.Length)..];
        }).Showing(text);

    // What only changes how a node looks need not play while nothing can show it.
    private static Tween Showing(this Tween tween, Node node)
    {
        tween.Subject = node;
        return tween;
    }

    /// <summary>
    /// Brings a difference into -180 to 180. From 350 to 10 degrees, -340 becomes 20, so RotateTo
    /// runs from -10, which looks the same as 350, up to 10.
    /// </summary>
    private static float ShortestTurn(float degrees) => MathF.IEEERemainder(degrees, 360);

    /// <summary>
    /// Gives count + 1 points, of which the first and last stay at home, so the shake ends where it
    /// began. The caller's minimum count of 2 leaves at least one point displaced.
    /// </summary>
    private static Vector2[] ShakePoints(Vector2 home, int count, float strength, float randomness)
    {
        var random = Runtime.Current.Decoration;
        var points = Enumerable.Repeat(home, count + 1).ToArray();
        var angle = random.Range(0f, 360f);
        for (var i = 1; i < count; i++)
        {
            // Half a turn throws each point to the other side of home; the random part, in
            // degrees, keeps the jerks off a single line.
            angle += 180 + random.Range(-randomness, randomness);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            // The reach shrinks evenly: with a count of 4 the three displaced points lie at 1,
            // 0.75 and 0.5 of the strength.
            points[i] += new Vector2(cos, sin) * strength * (1 - (i - 1f) / count);
        }

        return points;
    }

    /// <summary>
    /// Finds the point at a share t of the path's length, not of its number of legs, which keeps
    /// the pace even over legs of unequal length. With legs of 30 and 10, t = 0.9 leaves 36 to go,
    /// which is 6 into the second leg.
    /// </summary>
    private static Vector2 PointOn(Vector2[] points, float t)
    {
        var total = 0f;
        for (var i = 1; i < points.Length; i++)
        {
            total += Vector2.Distance(points[i - 1], points[i]);
        }

        var left = total * t;
        // From t = 1 on the walk is skipped and the last point is returned exactly, so easing that
        // overshoots does not carry past the end.
        for (var i = 1; i < points.Length && t < 1; i++)
        {
            var leg = Vector2.Distance(points[i - 1], points[i]);
            // Being strict, this passes over a leg of no length when nothing is left to go, which
            // would otherwise divide zero by zero.
            if (left < leg)
            {
                return Vector2.Lerp(points[i - 1], points[i], left / leg);
            }

            left -= leg;
        }

        return points[^1];
    }
}
