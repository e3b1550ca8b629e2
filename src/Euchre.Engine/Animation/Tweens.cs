namespace Euchre.Engine.Animation;

/// <summary>Makes tweens, and finds the running ones by id or target. Nested tweens are never found.</summary>
public static class Tweens
{
    /// <summary>The live tweens that are not nested.</summary>
    public static IReadOnlyList<Tween> Running => Player.Roots;

    private static TweenPlayer Player => Runtime.Current.TweenPlayer;

    public static void Reserve(int tweeners, int sequences) => Player.Reserve(tweeners + sequences);

    public static Sequence Sequence() => Player.Add(new Sequence());

    /// <summary>A sequence in which all the tweens start at once.</summary>
    public static Sequence Together(params IEnumerable<Tween> tweens) => Sequence().AppendTogether(tweens);

    /// <summary>Hands the eased progress, from 0 to 1, to <paramref name="show"/>.</summary>
    public static Tween Progress(float seconds, Action<float> show) => Player.Add(new Tweener(seconds, () => show));

    /// <summary>Like <see cref="Progress"/>, from a value that is read when the tween starts.</summary>
    public static Tween From<T>(Func<T> read, float seconds, Action<T, float> show) =>
        Player.Add(new Tweener(seconds, () =>
        {
            var start = read();
            return progress => show(start, progress);
        }));

    public static Tween To(Func<float> get, Action<float> set, float end, float seconds) =>
        From(get, seconds, (start, t) => set(float.Lerp(start, end, t)));

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        From(get, seconds, (start, t) => set(Vector2.Lerp(start, end, t)));

    public static bool Exists(string id) => Running.Any(tween => tween.Id == id);

    public static void Complete(string id, bool withCallbacks = false) =>
        ForEach(tween => tween.Id == id, tween => tween.Complete(withCallbacks));

    public static void Kill(string id) => ForEach(tween => tween.Id == id, tween => tween.Kill());

    public static void Pause(object target) => ForEach(tween => tween.Target == target, tween => tween.Pause());

    public static void Play(object target) => ForEach(tween => tween.Target == target, tween => tween.Play());

    /// <summary>Completes every tween, paused ones too, and then kills all that those completions began.</summary>
    public static void CompleteAndKillAll()
    {
        ForEach(_ => true, tween => tween.Complete());
        while (Running.Count > 0)
        {
            ForEach(_ => true, tween => tween.Kill());
        }
    }

    private static void ForEach(Func<Tween, bool> matches, Action<Tween> act)
    {
        foreach (var tween in Running.Where(matches))
        {
            Runtime.Current.Guard(tween, act);
        }
    }
}
