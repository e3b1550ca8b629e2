using Euchre.Game.Menus;

namespace Euchre.Game.Table;

/// <summary>The chosen table's picture: a packaged felt, or the player's own.</summary>
public sealed class TableFelt : Image
{
    /// <summary>Whether the player's own picture is the one that shows.</summary>
    public bool IsCustom { get; private set; }

    /// <summary>An own picture that does not load gives the default felt; a missing felt changes nothing.</summary>
    public void Show(ChangeTableBgEvt choice)
    {
        var custom = choice.IsCustom ? LoadImageToolkit.LoadCustom(Const.CUST_TABLE_BG_FILENAME, this) : null;
        var builtIn = choice.IsCustom ? SettingChoices.DefaultTableBg : choice.TableBgID;
        IsCustom = custom is not null;
        if ((custom ?? Resources.LoadSprite($"{Const.TABLE_BG_IMG_DIR}/{builtIn}")) is { } picture)
        {
            Sprite = picture;
        }
        else
        {
            var name = choice.IsCustom ? Const.CUST_TABLE_BG_FILENAME : choice.TableBgID;
            Log.Warning($"[{Enclosing<View>()}] OnChangeTableBg: {name} doesn't exist.");
        }
    }
}
