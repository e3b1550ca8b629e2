using System.Text;
using Euchre.Assets.Drawing;

namespace Euchre.Assets;

/// <summary>The folder that receives the generated files.</summary>
internal sealed class AssetFolder(string root)
{
    /// <summary>Writes a picture under its resource name, such as "Images/UI/panel".</summary>
    public void Write(string resource, Picture picture) =>
        Write(resource + ".svg", Encoding.UTF8.GetBytes(picture.ToSvg()));

    public void Write(string file, byte[] bytes)
    {
        var path = Path.Combine(root, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }
}
