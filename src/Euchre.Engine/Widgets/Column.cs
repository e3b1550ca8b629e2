namespace Euchre.Engine.Widgets;

/// <summary>Children from top to bottom. It is as tall as they are unless told otherwise.</summary>
public class Column : Stack
{
    public Column(float spacing = 0)
        : base(1, spacing) => FitsContent = true;
}
