namespace Euchre.Game.Foundation;

/// <summary>The panels' registry and referee: who gets the back key, and who holds the table still.</summary>
public interface IPanelSystem
{
    /// <summary>The back-key stack, from the bottom.</summary>
    IReadOnlyList<ICanEscapePanel> PanelStack { get; }

    GeneralPanel? PanelOfPauseGame { get; }

    T? GetPanel<T>() where T : GeneralPanel;

    void RegisterPanel(GeneralPanel panel);

    bool TryPauseAllAnimWithPanel(GeneralPanel panel);

    bool TryResumeAllAnimWithPanel(GeneralPanel panel);

    void PushEscapePanel(ICanEscapePanel panel);

    void PopEscapePanel(ICanEscapePanel panel);

    void Escape();

    void HideShyPanels();

    /// <summary>Closes at once every prompt and result of the running game.</summary>
    void CloseAllPanels();
}
