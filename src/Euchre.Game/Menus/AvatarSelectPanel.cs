/*
 * Fills a drop-down panel with one toggle for each avatar number, from 1 to
 * SettingChoices.AvatarCount, and leaves the choosing to AvatarItemToggleGroup.
 */
namespace Euchre.Game.Menus;

/// <summary>The grid of avatars that opens from the profile page's picture.</summary>
public sealed class AvatarSelectPanel() : DropPanel("_title_avatar", tip: new(-290, 85))
{
    /// <summary>
    /// Numbers 1 and 2 are free.
    /// </summary>
    private const int FreeAvatars = 2;

    protected override (float Left, float Right) Span => (-470, 470);

    protected override Node BuildList() => new AvatarItemToggleGroup(columns: 4, cell: new(204, 204))
        .With([.. Enumerable.Range(1, SettingChoices.AvatarCount).Select(Item)]);

    /// <summary>
    /// The number becomes the toggle's ID, which the group parses back.
    /// </summary>
    private static Node Item(int avatarID) =>
        new ThemeItemToggle($"{avatarID}", new Image(Const.LoadAvatarSprite(avatarID)).Sized(168).Clipped(16))
            .InCell(ThemeItemADLock.ADLockType.AVATAR, isFree: avatarID <= FreeAvatars);
}
