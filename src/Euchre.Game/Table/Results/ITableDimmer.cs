namespace Euchre.Game.Table.Results;

/// <summary>A panel after a round that wants the table dimmed behind it, by the <see cref="TableDim"/>.</summary>
public interface ITableDimmer
{
    bool DimsTable { get; }
}
