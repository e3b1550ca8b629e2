using Euchre.Game.Match;

namespace Euchre.Game.Table.Results;

/// <summary>
/// The one dark sheet over the table behind the panels that follow a round. It stays up for as long as any of them
/// wants it, so that one panel hands over to the next without the table showing through between them.
/// </summary>
public sealed class TableDim : View, IUpdatable
{
    private const float InSeconds = 0.3f;
    private const float OutSeconds = 0.2f;

    private ITableDimmer[]? dimmers;

    public TableDim()
    {
        this.Stretched().Faded(0);

        // Each panel keeps the pointer from the table itself, while it is up.
        IgnoresPointer = true;
    }

    /// <summary>At once while it fades; otherwise never, since only a frame can open or close a panel.</summary>
    public double NextUpdateAt => Alpha != (IsWanted ? 1 : 0) ? 0 : double.PositiveInfinity;

    private bool IsWanted
    {
        get
        {
            dimmers ??= [.. Parent!.Children.OfType<ITableDimmer>()];
            var isWanted = false;
            foreach (var panel in dimmers)
            {
                isWanted |= panel.DimsTable;
            }

            return isWanted;
        }
    }

    public void OnUpdate()
    {
        // Looked at once a frame, after a panel has had the chance to open in the frame that the last one closed.
        var isWanted = IsWanted;
        var step = Runtime.DeltaTime / (isWanted ? InSeconds : -OutSeconds);
        if (Alpha != (isWanted ? 1 : 0))
        {
            Alpha = Math.Clamp(Alpha + step, 0, 1);
        }
    }

    // A resumed game puts its panel up at once, with nothing before it to fade from.
    protected override void OnCreate() => On<ResumeGameEvt>(_ => Alpha = IsWanted ? 1 : 0);

    protected override Node[] Build() => [new Box(Palette.Mask).Stretched()];
}
