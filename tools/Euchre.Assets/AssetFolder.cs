using System.Text;

namespace Euchre.Assets;

/// <summary>The folder that receives the generated files.</summary>
internal sealed class AssetFolder(string root)
{
    /// <summary>Writes a picture under its resource name, such as "Images/UI/panel".</summary>
    public void Write(string resource, Picture picture) =>
        Write(resource + ".svg", Encoding.UTF8.GetBytes(picture.ToSvg()));

    /// <summary>Writes a drawing and its mirror image, with "right" and "left" for the * in their name.</summary>
    public void WritePair(string resource, double width, double height, Func<Picture, string> drawRight)
    {
        var (left, right) = (new Picture(width, height), new Picture(width, height));
        Write(resource.Replace("*", "left"), left.Add(At(width, 0, Flipped(drawRight(left)))));
        Write(resource.Replace("*", "right"), right.Add(drawRight(right)));
    }

    public void Write(string file, byte[] bytes)
    {
        var path = Path.Combine(root, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }
}
