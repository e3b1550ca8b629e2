/*
 * Writes a middle band, two ends and two shadows for each entry in Ribbons. Band fills a sliced
 * picture of its own, while End returns the markup of one side for WritePair. Adding a colour
 * takes just a new entry, whose name becomes part of the folder.
 */
using Euchre.Assets.Regalia;

namespace Euchre.Assets.Celebration;

/// <summary>The ribbons under the word of a celebration: a band that stretches, two ends and their folds.</summary>
internal sealed class RibbonSet : IAssetSet
{
    private static readonly (string Name, Metal Cloth, Metal Trim)[] Ribbons =
    [
        ("purple", Metal.Purple, Metal.Gold),
        ("red", new("#E84A42", "#B81E24", "#8E141E", Metal.Ruby.Edge), Metal.Gold),
        ("grey", Metal.Slate, Metal.Silver),
    ];

    public void Write(AssetFolder output)
    {
        foreach (var (name, cloth, trim) in Ribbons)
        {
            var folder = $"Images/celebrate/ribbon_{name}";
            output.Write($"{folder}/middle", Band(cloth, trim));
            output.WritePair($"{folder}/*_end", 140, 110, picture => End(picture, cloth, trim));
            output.WritePair($"{folder}/*_shadow", 44, 32, _ => Fill("M0 0H44V4L0 32Z", cloth.Edge));
        }
    }

    private static Picture Band(Metal cloth, Metal trim)
    {
        var picture = Picture.Sliced(640, 110, (60, 24));
        var band = CentredBox(636, 106, 10);
        // The end shading fades out about 53 from the picture's edge, inside the 60 given to
        // Sliced. The trim, at 11 to 16 from the top and bottom, likewise stays inside the 24.
        var curl = picture.Linear(
            0, 0, 1, 0, $"{cloth.Edge} 0 0.55", $"{cloth.Edge} 0.08 0", $"{cloth.Edge} 0.92 0", $"{cloth.Edge} 1 0.55");
        return picture.Add(At(
            320,
            55,
            Fill(band, picture.Vertical(cloth.Light, $"{cloth.Middle} 0.22", cloth.Dark)),
            Fill("M-318 -44H318V-39H-318ZM-318 39H318V44H-318Z", trim.Middle),
            Outlined(band, curl, cloth.Edge, 4)));
    }

    private static string End(Picture picture, Metal cloth, Metal trim)
    {
        const string tail = "M2 4H136L100 55L136 106H2Z";
        // The cloth is darkest at x = 0 and lightens towards the notched tip; the outline goes
        // last, over the trim's ends.
        return Fill(tail, picture.Linear(0, 0, 1, 0, cloth.Edge, $"{cloth.Dark} 0.45", cloth.Middle))
            + Fill("M2 13H129L126 18H2ZM2 92H126L129 97H2Z", picture.Linear(0, 0, 1, 0, trim.Edge, trim.Middle))
            + Line(tail, cloth.Edge, 4);
    }
}
