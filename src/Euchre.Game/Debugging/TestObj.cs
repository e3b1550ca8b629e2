namespace Euchre.Game.Debugging;

/// <summary>Holds everything that is for developers only. Outside test mode it stays empty and inactive.</summary>
public sealed class TestObj : Node
{
    public TestObj() => this.Stretched().Active = TestMode;

    /// <summary>Set it before the scene is built.</summary>
    public static bool TestMode { get => D.Now.TestMode; set => D.Now.TestMode = value; }

    protected override Node[] Build() => Active ? [new TestPanel(), new TestScript()] : [];
}
