namespace Euchre.Game.Goals.Views;

/// <summary>An experience token from which a string of its kind flies off to the header.</summary>
public sealed class RewardIcons : Image
{
    /// <summary>How long one icon is in the air.</summary>
    public const float FlightSeconds = 0.8f;

    private const int IconCount = 5;
    private const float Stagger = 0.1f;

    // How far to either side of the middle the icons may come into sight, as a share of the screen's height.
    private const float DetourSpread = 0.15f;

    private readonly Node animeExpGroup = new() { Active = false };
    private readonly Image[] animeRect;

    public RewardIcons(float size)
        : base(Art.Sprite("exp"))
    {
        animeRect = [.. Enumerable.Range(0, IconCount).Select(_ => Art.Image("exp").Sized(size))];
        this.Sized(size).With(animeExpGroup.With(animeRect));
    }

    public Tween CurvedFlight(Node target) => Flight(target, (icon, _) =>
        icon.MoveAlong(LerpPointPath.CalMovePath(WorldPosition, target.WorldPosition), FlightSeconds));

    public Tween StraightFlight(Node target) =>
        Flight(target, (icon, _) => icon.MoveWorldTo(target.WorldPosition, FlightSeconds));

    /// <summary>From below the turning height, where the list hides this token, the icons rise there unseen.</summary>
    public Tween GatheredFlight(Node target, float turningHeight)
    {
        if (WorldPosition.Y > turningHeight)
        {
            return CurvedFlight(target);
        }

        var random = Runtime.Decoration;
        var turn = new Vector2(random.Range(-DetourSpread, DetourSpread) * CanvasSize.Height, turningHeight);

        // Flown backwards, the curve climbs first and turns in last, so the strings stay apart over the list.
        List<Vector2> climb = [target.WorldPosition, .. LerpPointPath.CalMovePath(target.WorldPosition, turn)];
        climb.Reverse();
        return Flight(target, (icon, index) =>
        {
            var rise = index == IconCount - 1 ? random.Range(0.55f, 0.7f) : random.Range(0.1f, 0.5f);
            icon.Alpha = 0;
            return Tweens.Sequence()
                .Append(icon.MoveAlong(LerpPointPath.CalMovePath(WorldPosition, turn), rise))
                .Call(() => icon.Alpha = 1)
                .Append(icon.MoveAlong(climb[1..], FlightSeconds - rise).Eased(Ease.Linear));
        });
    }

    private Sequence Flight(Node target, Func<Node, int, Tween> route)
    {
        // Under the target they are clear of the list's clipping, and in front of the dialog.
        animeExpGroup.Reparent(target);
        animeExpGroup.SafeActive(true);
        var flight = Tweens.Sequence().OnKill(ResetIcons);
        foreach (var (index, icon) in animeRect.Index())
        {
            flight.Insert(index * Stagger, Tweens.Sequence()
                .Append(route(icon, index))
                .Insert(0, icon.ScaleTo(1.5f, FlightSeconds / 2))
                .Insert(FlightSeconds / 2, icon.ScaleTo(0.8f, FlightSeconds / 2))
                .OnComplete(() => icon.Alpha = 0));
        }

        return flight;
    }

    private void ResetIcons()
    {
        Add(animeExpGroup.At(0, 0).Scaled(1));
        animeExpGroup.SafeActive(false);
        foreach (var icon in animeRect)
        {
            icon.At(0, 0).Scaled(1).Faded(1);
        }
    }
}
