using System.Text.Json.Nodes;

namespace Euchre.Game.Foundation;

/// <summary>The links that this build is packaged with.</summary>
internal static class Links
{
    /// <summary>The link of that name. One with no scheme names a packaged page, and becomes a file link.</summary>
    public static string Get(string name)
    {
        var link = (string?)JsonNode.Parse(Resources.LoadText("Config/Links") ?? "{}")?[name] ?? "";
        return link.Length == 0 || link.Contains(':') ? link : FileLink(Path.Combine(Resources.Root, link));
    }

    // Built from its parts, because a folder's name may hold characters that mean something in a link.
    private static string FileLink(string path) =>
        new UriBuilder(Uri.UriSchemeFile, "") { Path = path.Replace("%", "%25") }.Uri.AbsoluteUri;
}
