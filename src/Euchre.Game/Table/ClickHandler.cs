namespace Euchre.Game.Table;

/// <summary>Passes the clicks on its rectangle to one action, while it is active.</summary>
public sealed class ClickHandler : Node, IClickable
{
    public ClickHandler() => IsSolid = true;

    public Action? OnClick { get; set; }

    void IClickable.OnClick()
    {
        if (OnClick is null)
        {
            Log.Info("[ClickHandler] OnPointerClick: OnClick is null");
        }

        OnClick?.Invoke();
    }
}
