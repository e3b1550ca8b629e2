namespace Euchre.Engine.Widgets;

/// <summary>Children from left to right, centred in its width unless told otherwise.</summary>
public class Row(float spacing = 0) : Stack(0, spacing);
