/*
 * Draws each group of packaged pictures as a grid, and a dialog full of shared widgets, and snaps
 * them one by one. Each sheet is laid over the scene of a started game on a plain ground, and
 * destroyed before the next is added, so that no two overlap.
 */
using Euchre.Engine.Storage;
using Euchre.Game.Look;

namespace Euchre.Lab.Shots;

/// <summary>Contact sheets of all the packaged pictures, and of the shared widgets at work.</summary>
internal sealed class ArtShots : IShotSet
{
    private static readonly (string Name, int Columns, string[] Folders)[] Sheets =
    [
        ("cards", 8, ["Cards", "PokerSuits"]),
        ("avatars", 4, ["avatars"]),
        ("badges", 6, ["Tier"]),
        ("celebration", 5, ["celebrate", "Result"]),
        ("kit", 8, ["UI", "Icons"]),
        ("table", 5, ["Table", "TableBg", "Menu", "Rating"]),
    ];

    public void Take(Studio studio)
    {
        var game = studio.Start();
        var sheets = Sheets.Select(sheet => (sheet.Name, Sheet(sheet.Columns, sheet.Folders)));
        foreach (var (name, sheet) in sheets.Append(("widgets", Widgets())))
        {
            var ground = new Box(Color.Hex(0x1E8A4C)).Stretched().With(sheet);
            game.Runtime.Scene.Overlay.Add(ground);
            ground.LayOutNow();
            studio.Snap($"Art-{name}");
            ground.Destroy();
        }
    }

    private static Node Sheet(int columns, string[] folders)
    {
        // Files are sorted within each folder, since the order in which the system lists them is
        // not fixed, while the folders keep the order given. An image is named by its path below
        // the resource root, without the extension.
        var pictures = folders
            .SelectMany(folder => Directory
                .GetFiles(Path.Combine(Resources.Root, "Images", folder), "*.svg", SearchOption.AllDirectories)
                .Order(StringComparer.Ordinal))
            .Select(file => new Image(Path.ChangeExtension(Path.GetRelativePath(Resources.Root, file), null)))
            .ToArray();
        // The row count is rounded up: 16 pictures in 8 columns take 15 / 8 + 1 = 2 rows, and 17
        // take 16 / 8 + 1 = 3.
        var cell = new Vector2(CanvasSize.Width / columns, CanvasSize.Height / ((pictures.Length - 1) / columns + 1));
        foreach (var picture in pictures)
        {
            // The tighter side decides, with 10 units left free, and small pictures grow to 1.5 at
            // most. A picture of 100 by 200 in a cell of 210 by 210 could grow by 2 in width but
            // only by 1 in height, so it gets 1.
            picture.Scale = Math.Min(1.5f, Math.Min((cell.X - 10) / picture.Width, (cell.Y - 10) / picture.Height));
        }

        return new Grid(columns, cell).With(pictures);
    }

    private static Dialog Widgets() => new("_rules_goal_title")
    {
        new Paragraph("_guide_1_text"),
        new ExperienceBar(700).Set(bar => bar.Show(262, 648)),
        Art.Bar("blue").Sized(700, 40).Set(bar => bar.Value = 0.03f),
        new Row(24)
        {
            Buttons.Round("settings"),
            Buttons.Round("goal").With(new CountBadge().At(40, 40).Set(badge => badge.Show(12))),
            new Avatar(160).Set(avatar => avatar.Show(4)),
            new Avatar(84).Set(avatar => avatar.Show(5)),
            Art.Image("switch_on"),
            Buttons.Close(),
        }.Sized(0, 160),
        Art.Image("inset").Sized(0, 250).With(new ScrollView(new Column(12) { Padding = new(28, 16) })
            .Stretched(4)
            .With([.. Enumerable.Range(1, 4).Select(page => Art.Image("card").Sized(0, 90).With(
                Labels.Body($"_guide_{page}_title").Stretched(16)))])),
        new Row(24) { Dissolving(0), Dissolving(0.35f), Dissolving(0.6f) }.Sized(0, 196),
        new ButtonRow { Buttons.Danger("_btn_close"), Buttons.Gold("_btn_continue") },
        new ButtonRow { Buttons.Secondary("_btn_cancel"), Buttons.Primary("_btn_confirm") },
    };

    private static Image Dissolving(float share) =>
        new("Images/Cards/cardback_2") { Material = new("Shaders/dissolve") { ["_Dissolve_P"] = share } };
}
