namespace Euchre.Game.Debugging;

/// <summary>Holds everything that is for developers only. Outside test mode it stays empty and inactive.</summary>
public sealed class TestObj : Node
{
    public TestObj(bool testMode) => this.Stretched().Active = testMode;

    protected override Node[] Build() => Active ? [new TestPanel(), new TestScript()] : [];
}
