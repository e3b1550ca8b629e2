/*
 * Keeps the registry of panels by type, the back-key stack and the one panel that holds the pause.
 * Panels register themselves in GeneralPanel's constructor, and EscapePanelSystemSceneProxy calls
 * Escape when the back key is released. Each change to the stack also has PanelLayers put the
 * drawing order right. Resetting a game, changing its mode or resuming one closes the panels that
 * belong to a game.
 */
using Euchre.Game.Match;
using Euchre.Game.Menus;

namespace Euchre.Game.Foundation;

/// <inheritdoc cref="IPanelSystem"/>
public sealed partial class PanelSystem : GameSystem, IPanelSystem
{
    private readonly Dictionary<Type, GeneralPanel> container = [];
    private readonly List<ICanEscapePanel> panelStack = [];
    private readonly PanelLayers layers = new();

    public IReadOnlyList<ICanEscapePanel> PanelStack => panelStack;

    public GeneralPanel? PanelOfPauseGame { get; private set; }

    /// <summary>
    /// Looks up the exact type, so asking for a base class of a registered panel gives null.
    /// </summary>
    public T? GetPanel<T>() where T : GeneralPanel => (T?)container.GetValueOrDefault(typeof(T));

    /// <summary>
    /// Keyed by runtime type: a second panel of the same type replaces the first.
    /// </summary>
    public void RegisterPanel(GeneralPanel panel) => container[panel.GetType()] = panel;

    public bool TryPauseAllAnimWithPanel(GeneralPanel panel)
    {
        // One holder at a time: while the pause is held, a further request gets false and
        // publishes nothing, even from the holder itself.
        if (PanelOfPauseGame is not null)
        {
            return false;
        }

        PanelOfPauseGame = panel;
        Publish(new PauseAllAnimEvt());
        return true;
    }

    public bool TryResumeAllAnimWithPanel(GeneralPanel panel)
    {
        if (PanelOfPauseGame is null)
        {
            Log.Info("[IPanelSystem] TryResumeAllAnimWithPanel: Something is wrong, panelOfPauseGame is null.");
        }

        // Only the holder may end the pause. If panel A holds it and B calls, B gets false and the
        // animations stay paused.
        if (PanelOfPauseGame != panel)
        {
            return false;
        }

        // Published before the holder is cleared, so during the event PanelOfPauseGame still names
        // it and a new pause is refused.
        Publish(new ResumePausedAnimEvt());
        PanelOfPauseGame = null;
        return true;
    }

    public void PushEscapePanel(ICanEscapePanel panel)
    {
        // A panel already on the stack keeps its place and is not added twice.
        if (!panelStack.Contains(panel))
        {
            panelStack.Add(panel);
            Restack(panel);
        }
    }

    public void PopEscapePanel(ICanEscapePanel panel)
    {
        if (panelStack.LastOrDefault() != panel)
        {
            Log.Info($"[IPanelSystem] PopEscapePanel: The closing panel-{panel} is not on the top.");
        }

        // Wherever it lies: an entry left behind would stay busy, and the back key would be dead.
        if (panelStack.Remove(panel))
        {
            // Needed after removal as well, so that a raised panel can return to its own place in
            // the scene.
            Restack(panel);
        }
    }

    public void Escape()
    {
        // With an empty stack the key asks to leave the game. A busy top panel swallows it; the
        // panels below are not tried.
        if (panelStack is not [.., var top])
        {
            Publish(new AskLeaveGameEvt());
        }
        else if (!top.IsBusy)
        {
            top.OnEscape();
        }
    }

    public void HideShyPanels()
    {
        // From the top of the stack down, so that of two equal motions the upper one ends first, still on top.
        var open = container.Values.OfType<IShyPanel>().Where(panel => panel.IsOpen);
        // The sort reads the whole query before the first panel hides, so changes to the stack
        // during the loop do not disturb the order. With A below B on the stack and C not on it,
        // the places are 0, 1 and -1, and the order is B, A, C.
        foreach (var panel in open.OrderByDescending(PlaceOnStack))
        {
            panel.HidePanelAnim();
        }

        int PlaceOnStack(IShyPanel panel) => panel is ICanEscapePanel page ? panelStack.IndexOf(page) : -1;
    }

    public void CloseAllPanels()
    {
        // Covers hidden panels too, which HidePanel allows; panels that are not IGamePanel are
        // left as they are.
        foreach (var panel in container.Values.OfType<IGamePanel>())
        {
            panel.HidePanel();
        }
    }

    protected override void OnInit()
    {
        // Until this is set, the proxy ignores the back key.
        EscapePanelSystemSceneProxy.Instance.SetIPanelSystem(this);
        On<ResumeGameEvt>(OnResumeGame);

        // Before the tweens are stopped: a completed panel would send the abandoned game on its way.
        On<PreResetGameEvt>(_ => CloseAllPanels());
        On<PreChangeGameModeEvt>(_ => CloseAllPanels());
    }

    private void Restack(ICanEscapePanel panel)
    {
        if (panel is Node { Parent: { } parent })
        {
            // A panel that is no node, or has no parent, keeps its place on the stack but has no
            // drawing order to correct.
            layers.Restack(parent, panelStack);
        }
    }
}
