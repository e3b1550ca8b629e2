/*
 * Passes its children on to a grid and, at the start, switches on the item that matches the stored
 * avatar. A tap moves the choice among the items and sends the command that changes the avatar.
 */
namespace Euchre.Game.Menus;

/// <summary>The avatars in a grid. A tap on one makes it the player's at once.</summary>
public sealed class AvatarItemToggleGroup(int columns, Vector2 cell) : View
{
    private readonly Grid grid = new Grid(columns, cell, padding: 14).Band(Anchor.Top, 0);

    public override void Add(Node child) => grid.Add(child);

    protected override Node[] Build() => [grid];

    protected override void OnStart()
    {
        ThemeItemToggle[] toggleArr = [.. Descendants<ThemeItemToggle>()];
        foreach (var item in toggleArr)
        {
            // The ID must be a whole number, or Parse throws.
            var avatarID = int.Parse(item.ID);
            item.IsOn.Value = avatarID == Get<ISettingsModel>().PlayerAvatarID.Value;
            OnTap(item.BtnToggle, () =>
            {
                toggleArr.Choose(item);
                Send(new ChangeAvatarCmd(avatarID));
            });
        }
    }

    protected override void Arrange(bool hiddenToo)
    {
        base.Arrange(hiddenToo);
        // Read after the base call, which arranges the grid.
        Height = grid.Height;
    }
}
