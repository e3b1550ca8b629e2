using System.Text.Json.Nodes;

namespace Euchre.Game.Foundation;

/// <summary>The links that this build is packaged with.</summary>
internal static class Links
{
    /// <summary>The link of that name. One with no scheme names a packaged page, and becomes a file link.</summary>
    public static string Get(string name) => Get(name, LanguageEnum.English);

    /// <summary>
    /// The link of that name for a player of that language: a packaged page's copy in the language, which lies
    /// beside it with the language's name before the extension ("privacy.French.html"), or the page itself.
    /// </summary>
    public static string Get(string name, LanguageEnum language)
    {
        var link = (string?)JsonNode.Parse(Resources.LoadText("Config/Links") ?? "{}")?[name] ?? "";
        if (link.Length == 0 || link.Contains(':'))
        {
            return link;
        }

        var translated = Path.ChangeExtension(link, $"{language}{Path.GetExtension(link)}");
        var page = File.Exists(Path.Combine(Resources.Root, translated)) ? translated : link;
        return FileLink(Path.Combine(Resources.Root, page));
    }

    // Built from its parts, because a folder's name may hold characters that mean something in a link.
    private static string FileLink(string path) =>
        new UriBuilder(Uri.UriSchemeFile, "") { Path = path.Replace("%", "%25") }.Uri.AbsoluteUri;
}
