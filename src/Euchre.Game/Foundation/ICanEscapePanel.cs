namespace Euchre.Game.Foundation;

/// <summary>A panel that the back key can close.</summary>
public interface ICanEscapePanel
{
    /// <summary>True while it animates in or out; the back key then leaves it alone.</summary>
    bool IsBusy { get; set; }

    /// <summary>Does what its close or cancel control does, sound included.</summary>
    void OnEscape();
}
