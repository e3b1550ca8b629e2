/*
 * Follows a picture file through the crop view to the saved image and onto the card backs or the
 * table, with a disk that can be told to fail. Pick answers the file dialog and opens the crop
 * view, Drop lets a file fall on the window, and Confirm asks for the save. Saved reads the result
 * back from disk as its size and four colour letters. Each test starts from the theme panel, and
 * Dispose fails it if the game met a fault.
 */
using System.Numerics;
using Euchre.Engine.Scene;
using Euchre.Game.Foundation;
using Euchre.Game.Menus;
using Euchre.Game.Table;
using Euchre.LocalServices.Cropping;

namespace Euchre.Tests.Menus;

/// <summary>The player's own picture: from its file, through the crop view, onto the cards and the table.</summary>
public sealed class CustomPictureTests : IDisposable
{
    private readonly FaultyDisk disk = new();
    private readonly Driver game;

    public CustomPictureTests()
    {
        game = new(new() { Screen = new(1080, 2400), SaveDisk = disk });
        game.RunToPrompt();
        game.TapInBar("btnTheme");
    }

    private bool IsCropping => game.Runtime.Scene.Descendants<CropView>().Any();

    private ISettingsModel Settings => game.Get<ISettingsModel>();

    public void Dispose()
    {
        game.Dispose();
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void APickedCardBackIsFramedByWheelAndDragAndStaysOnOffer()
    {
        Pick("btnCustCardback", TestPictures.Quartered(400, 400));
        var middle = game.Find<CropArea>().WorldCenter;
        // Zooming in first leaves room to move. The drag is far longer than the picture, so it
        // stops at the edge and a single quarter fills the frame, hence YYYY; left unzoomed, the
        // same picture is saved as RGBY.
        game.Runtime.Input.Wheel(middle, 12);
        game.Drag(middle, middle + new Vector2(-4000, 4000));
        Confirm();

        Assert.Equal("496x720 YYYY", Saved("cardback_custom"));
        game.Restart();
        game.TapInBar("btnTheme");
        Assert.Equal("[cardback_custom]", game.Items<ThemePanel>()[^1]);
        Assert.Contains(game.Find<CardTable>().Descendants<Card>(), card => card.Picture?.Name == "cardback_custom");

        // Choosing another back only switches the custom one off; it stays in the list and can be
        // chosen again.
        game.Tap<ThemePanel>("cardback_2");
        Assert.False(Settings.IsCardbackCustom.Value);
        game.Tap<ThemePanel>("cardback_custom");
        Assert.True(Settings.IsCardbackCustom.Value);
    }

    [Fact]
    public void WithNoDialogADroppedTableFillsTheWholeScreenAndANewOneReplacesIt()
    {
        game.Tap<ThemeTypeToggleGroup>("tgTableBg");
        // No answer was prepared for the file dialog, so the crop view opens without a picture and
        // waits for a drop.
        game.TapAndSettle<ThemePanel>("btnCustTableBg");
        Assert.Contains("Drop a picture file on this window.", game.TextsOf<CropView>());
        Drop(TestPictures.Quartered(400, 300));
        Confirm();
        Assert.Equal("1080x2400 RGBY", Saved("table_custom"));
        // Kept for the last check: the second picture is saved under the same name and must still
        // get a sprite of its own, not the one already loaded.
        var first = game.Find<TableFelt>().Sprite!;
        Assert.Equal(new(1080, 2400), first.Size);

        Pick("btnCustTableBg", TestPictures.Quartered(400, 300));
        var (slider, middle) = (game.Find<CropView>("sliderZoom"), game.Find<CropArea>().WorldCenter);
        game.Drag(slider.ToWorld(slider.Rect.Min), slider.ToWorld(slider.Rect.Max));
        game.Drag(middle, middle + new Vector2(9000, -9000));
        Confirm();
        Assert.Equal("1080x2400 RRRR", Saved("table_custom"));
        Assert.NotSame(first, game.Find<TableFelt>().Sprite);
    }

    [Fact]
    public void CancellingOrABadFileLeavesThePreviousPicture()
    {
        var picture = TestPictures.Quartered(400, 400);
        Pick("btnCustCardback", picture);
        Confirm();
        // Recorded only once the first picture is applied, so any entry would come from an attempt
        // that should change nothing.
        var changes = game.Record<ChangeCardbackEvt>();

        game.Host.NextPick = FilePick.Cancelled;
        game.TapAndSettle<ThemePanel>("btnCustCardback");
        Assert.False(IsCropping);

        Pick("btnCustCardback", "not a picture"u8.ToArray());
        Assert.Contains("That file is not a PNG, JPEG or WebP picture.", game.TextsOf<CropView>());
        // Cutting off the end leaves the start intact, so the file is still recognised as a
        // picture and gets a different message from the one above.
        Drop(picture[..^100]);
        Assert.Contains("That picture is damaged or incomplete.", game.TextsOf<CropView>());
        Assert.False(game.CanTap(game.Find<CropView>("btnConfirm")));
        game.Tap<CropView>("btnCancel");

        Pick("btnCustCardback", picture);
        game.Find<CropArea>().Zoom = 1;
        game.Press(Key.Escape);
        // A file dropped after the view has closed must not open it again.
        Drop(picture);

        Assert.False(IsCropping);
        Assert.True(game.Find<ThemePanel>().IsOpen);
        Assert.Empty(changes);
        Assert.Equal("496x720 RGBY", Saved("cardback_custom"));
    }

    [Theory]
    [InlineData("a file in the folder's way")]
    [InlineData("a full disk")]
    [InlineData("a copy that cannot be moved into place")]
    [InlineData("a copy that was left and cannot be removed")]
    public void APictureThatCannotBeSavedIsNotAppliedLeavesNoCopyAndCanBeTriedAgain(string refusal)
    {
        // The save writes under this name first and then moves the copy into place, so a save that
        // fails halfway does not touch the picture itself.
        var aside = Const.CustomImageFile("cardback_custom") + ".tmp";
        // Chosen here but run only after the refusal has been checked; each action undoes the
        // fault set up below.
        Action mend = refusal switch
        {
            "a file in the folder's way" => () => File.Delete(Const.CUST_IMAGE_PATH),
            "a full disk" => () => disk.WritesLeft = null,
            "a copy that cannot be moved into place" => () => disk.CannotMove = _ => false,
            _ => () => disk.CannotDelete = _ => false,
        };
        // The picture is loaded before the fault is set, so that only the save runs into it.
        Pick("btnCustCardback", TestPictures.Quartered(40, 40));
        switch (refusal)
        {
            case "a file in the folder's way":
                File.WriteAllText(Const.CUST_IMAGE_PATH, "in the folder's way");
                break;
            case "a full disk":
                disk.WritesLeft = 0;
                break;
            case "a copy that cannot be moved into place":
                disk.CannotMove = name => name == Path.GetFileName(aside);
                break;
            default:
                Directory.CreateDirectory(Const.CUST_IMAGE_PATH);
                File.WriteAllText(aside, "left by a save that was stopped");
                disk.CannotDelete = name => name == Path.GetFileName(aside);
                break;
        }

        Confirm();
        Assert.Contains("The picture could not be saved. Is the disk full?", game.TextsOf<CropView>());
        Assert.False(Settings.IsCardbackCustom.Value);
        // The copy remains only in the last case, where its removal is the very thing that fails.
        Assert.Equal(refusal.EndsWith("cannot be removed"), File.Exists(aside));
        Assert.False(File.Exists(Const.CustomImageFile("cardback_custom")));

        mend();
        // The crop view is still open, so the retry needs no new pick. Clearing the list leaves
        // only the retry's own disk steps in it.
        disk.Done.Clear();
        Confirm();
        Assert.True(Settings.IsCardbackCustom.Value);
        Assert.StartsWith("496x720 ", Saved("cardback_custom"));
        Assert.False(File.Exists(aside));

        // The folder is synced once the picture is in place, so that a power cut cannot take the move back.
        var moved = disk.Done.IndexOf("move cardback_custom.tmp");
        // The lower bound catches a missing move, for which IndexOf gives -1; the upper one makes
        // sure that an entry follows for the next line to read.
        Assert.InRange(moved, 0, disk.Done.Count - 2);
        Assert.Equal("sync", disk.Done[moved + 1]);
    }

    [Fact]
    public void TheStartRemovesTheCopiesThatStoppedSavesLeftAndPassesOverThoseItCannot()
    {
        Directory.CreateDirectory(Const.CUST_IMAGE_PATH);
        var (left, held) = (Const.CustomImageFile("cardback_custom"), Const.CustomImageFile("table_custom"));
        File.WriteAllText(left, "a picture");
        File.WriteAllText(left + ".tmp", "half a pic");
        File.WriteAllText(held + ".tmp", "half a pic");
        // This name ends in .tmp but belongs to no custom picture, so a clean-up that went by the
        // ending alone would delete it.
        File.WriteAllText(Const.CustomImageFile("notes.tmp"), "the player's");
        disk.CannotDelete = name => name == "table_custom.tmp";

        game.Restart();

        Assert.Equal(["cardback_custom", "notes.tmp", "table_custom.tmp"],
            Directory.GetFiles(Const.CUST_IMAGE_PATH).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void AFolderOfPicturesThatIsALinkIsNeitherCleanedNorWrittenThrough()
    {
        using var elsewhere = new TempFolder();
        File.WriteAllText(elsewhere["notes.tmp"], "the player's");
        // This is the very name that the clean-up removes and the save writes, so following the
        // link would delete or overwrite the file.
        File.WriteAllText(elsewhere["cardback_custom.tmp"], "the player's");
        Directory.CreateSymbolicLink(Const.CUST_IMAGE_PATH, elsewhere.Path);

        game.Restart();
        game.TapInBar("btnTheme");
        Pick("btnCustCardback", TestPictures.Quartered(40, 40));
        Confirm();

        Assert.Contains("The picture could not be saved. Is the disk full?", game.TextsOf<CropView>());
        Assert.False(Settings.IsCardbackCustom.Value);
        // A file whose text differs is marked, so one comparison covers both names and contents.
        Assert.Equal(["cardback_custom.tmp", "notes.tmp"], Directory.GetFiles(elsewhere.Path)
            .Select(path => $"{Path.GetFileName(path)}" + (File.ReadAllText(path) == "the player's" ? "" : " changed")).Order());
        Assert.Contains("files is a link, and nothing is written through it.",
            File.ReadAllText(Path.Combine(game.DataFolder, "euchre.log")));
    }

    private static string Saved(string fileId) =>
        TestPictures.Describe(File.ReadAllBytes(Const.CustomImageFile(fileId)));

    private string Write(byte[] file)
    {
        // Without an extension the file's type has to be told from its bytes. Each call overwrites
        // the file of the call before.
        var path = Path.Combine(game.DataFolder, "photo");
        File.WriteAllBytes(path, file);
        return path;
    }

    private void Pick(string button, byte[] file)
    {
        // The answer must be in place before the tap that opens the file dialog.
        game.Host.NextPick = new(Write(file));
        game.TapAndSettle<ThemePanel>(button);
    }

    private void Drop(byte[] file)
    {
        game.Runtime.Input.DropFile(Write(file));
        game.Run(0.1f);
    }

    private void Confirm()
    {
        game.Tap<CropView>("btnConfirm");
        game.Run(0.1f);
    }
}
