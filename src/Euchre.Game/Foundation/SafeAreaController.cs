namespace Euchre.Game.Foundation;

/// <summary>Announces the safe area to the scene.</summary>
public sealed class SafeAreaController : View
{
    public void SetSafeArea() => Send(new SafeAreaSetCmd(SafeAreaManager.Instance.GetAreaOffset()));
}
