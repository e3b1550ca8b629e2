namespace Euchre.Engine.Framework;

/// <summary>Holds saved state. A model sends neither commands nor events.</summary>
public abstract class Model : Service;
