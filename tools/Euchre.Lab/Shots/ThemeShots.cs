/*
 * Goes through the theme panel's three tabs and then takes a picture of the player's own through
 * the crop view, once for the table and once for the card back. The host's NextPick stands in for
 * the file dialog, so it has to be set before the tap that asks for a file. The last picture shows
 * the table with both choices confirmed.
 */
using Euchre.Engine.Storage;
using Euchre.Game.Menus;
using Euchre.Game.Table.Prompts;
using Euchre.LocalServices.Cropping;

namespace Euchre.Lab.Shots;

/// <summary>The theme chooser with its locks, and the way of an own picture onto the table.</summary>
internal sealed class ThemeShots : IShotSet
{
    public void Take(Studio studio)
    {
        var game = studio.Start();
        // The opening is let through first, so that the table is in play behind the theme panel.
        game.RunUntil(() => game.Find<RoundPointPanel>().IsVisible);
        game.Send(new ShowThemePanelCmd(ThemePanel.PanelType.CARDBACK));
        Snap("ThemePanel");
        game.Send(new ShowToastCmd(game.Get<ILocalizationSystem>().GetLocalizedString("_tip_ad_unavailable")));
        Snap("ToastPanel");
        game.Send(new ShowToastCmd(game.Get<ILocalizationSystem>().GetLocalizedString("_tip_save_refused")));
        Snap("ToastPanel-save");
        // Gives the toast time to go before the tabs are tapped.
        game.Run(4.5f);
        game.Tap<ThemeTypeToggleGroup>("tgCardface");
        Snap("ThemePanel-faces");
        game.Tap<ThemeTypeToggleGroup>("tgTableBg");
        Snap("ThemePanel-tables");

        game.Tap<ThemePanel>("btnCustTableBg");
        Snap("CropView-drop");
        game.Back();
        // A JSON file is no picture, so this pick brings up the error view. The next pick is a
        // real PNG, chosen from within that view.
        game.Host.NextPick = new(Path.Combine(Resources.Root, "Localization", "English.json"));
        game.Tap<ThemePanel>("btnCustTableBg");
        Snap("CropView-error");
        game.Host.NextPick = new(SamplePhoto(game));
        game.Tap<CropView>("btnChoose");
        Snap("CropView");
        game.Tap<CropView>("btnConfirm");

        game.Tap<ThemeTypeToggleGroup>("tgCardback");
        game.Tap<ThemePanel>("btnCustCardback");
        game.Run(0.1f);
        // The zoom is changed after a short run, once the crop view is open, so that the picture
        // differs from the one for the table.
        game.Find<CropArea>().Zoom = 0.7f;
        Snap("CropView-cardback");
        game.Tap<CropView>("btnConfirm");
        Snap("ThemePanel-custom");
        game.Back();
        Snap("Table-custom");

        void Snap(string name)
        {
            game.Run(0.6f);
            studio.Snap(name);
        }
    }

    // A wall of the avatars stands in for the player's photograph.
    private static string SamplePhoto(Driver game)
    {
        var path = Path.Combine(game.DataFolder, "photo.png");
        // The avatar numbers run from 1 to 15 and start over: i = 14 gives 15, i = 15 gives 1, and
        // the last, i = 27, gives 13.
        var scene = new Box(Color.White).Stretched().With(new Grid(4, new(360)).With(
            [.. Enumerable.Range(0, 28).Select(i => new Image(Const.LoadAvatarSprite(i % 15 + 1)).Sized(350))]));
        game.Runtime.Scene.Overlay.Add(scene);
        // No frame runs between adding the wall and taking the screenshot, so it has to be laid
        // out by hand. It is destroyed afterwards to keep it out of the later pictures.
        scene.LayOutNow();
        File.WriteAllBytes(path, game.Runtime.Screenshot(0.5f));
        scene.Destroy();
        return path;
    }
}
