/*
 * Checks the packaged texts against each other and against the fonts. Table and Names load the
 * data for the tests, and Names also checks the form of each line, so a malformed name list fails
 * each test that reads it. Most checks run per language, while the font check gathers all texts,
 * pages and names and looks for characters that no font can draw.
 */
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Euchre.Engine.Storage;
using Euchre.Game.Foundation;
using SkiaSharp;

namespace Euchre.Tests.Assets;

/// <summary>The language tables, the name lists and the packaged pages, and the fonts that have to show them.</summary>
public sealed class TextTests
{
    private static readonly string[] FallbackFonts = ["NotoSansJP/NotoSansJP-Bold", "NotoSansKR/NotoSansKR-Bold"];

    public static TheoryData<LanguageEnum> Languages => [.. LanguageEnumUtil.Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTableHasTheSameKeysAndPlaceholders(LanguageEnum language)
    {
        var english = Table(LanguageEnum.English);
        var table = Table(language);

        // Compared first, because the lookup of the English text by key below would throw on a key
        // that only this table has.
        Assert.Equal(english.Keys.Order(), table.Keys.Order());
        Assert.All(table, text =>
        {
            Assert.False(string.IsNullOrWhiteSpace(text.Value));
            Assert.Equal(Placeholders(english[text.Key]), Placeholders(text.Value));

            // Throws on a stray brace, as formatting the text in the game would.
            CompositeFormat.Parse(text.Value);
        });
    }

    // A new rank is announced only when its name differs from the old one's.
    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryRankHasItsOwnName(LanguageEnum language)
    {
        var names = Table(language).Where(text => text.Key.StartsWith("_rankname_")).Select(text => text.Value);

        Assert.Equal(21, names.Distinct().Count());
    }

    // The billboard finds a row by its name.
    [Fact]
    public void NoTwoPlayersOfTheBillboardCanShareAName()
    {
        var men = Names("Male");
        var women = Names("Female");
        // Languages may share a word for the player, so these are made distinct first; only a
        // clash with a listed name, or between names that differ in case alone, should fail.
        var ownNames = LanguageEnumUtil.Languages.Select(language => Table(language)["_label_you"]).Distinct();

        Assert.True(men.Count >= 60 && women.Count >= 60);
        Assert.Distinct([.. men, .. women, .. ownNames], StringComparer.OrdinalIgnoreCase);
    }

    [Theory]
    [InlineData("Nunito/Nunito-Bold")]
    [InlineData("Nunito/Nunito-Black")]
    public void ThePackagedFontsHaveEveryCharacter(string mainFont)
    {
        var texts = LanguageEnumUtil.Languages.SelectMany(language => Table(language).Values);
        // Keeps only the visible text: what follows the body tag, without tags and white space.
        var pages = Directory.GetFiles(Path.Combine(Resources.Root, "Pages"), "*.html")
            .Select(page => Regex.Replace(File.ReadAllText(page).Split("<body>")[1], "<[^>]+>|\\s", ""));
        var written = string.Concat([.. texts, .. pages, .. Names("Male"), .. Names("Female"), "♠♥♦♣"]).Replace("\n", "");

        // Labels may show any text in capitals.
        var missing = (written + written.ToUpperInvariant()).EnumerateRunes().ToHashSet();
        foreach (var name in FallbackFonts.Prepend(mainFont))
        {
            using var typeface = SKTypeface.FromFile(Path.Combine(Resources.Root, "Fonts", name + ".ttf"));
            Assert.NotNull(typeface);
            using var font = new SKFont(typeface);
            // Each font strikes out what it can draw, so what is left at the end is in neither the
            // main font nor a fallback.
            missing.RemoveWhere(character => font.ContainsGlyph(character.Value));
        }

        Assert.Equal("", string.Concat(missing));
    }

    private static Dictionary<string, string> Table(LanguageEnum language) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(Resources.LoadText($"Localization/{language}")!)!;

    /// <summary>
    /// Distinct and sorted, so a translation may reorder or repeat placeholders: "{1} {0} {0}" and
    /// "{0} {1}" count as the same.
    /// </summary>
    private static IEnumerable<string> Placeholders(string text) =>
        Regex.Matches(text, @"\{[^}]*\}").Select(match => match.Value).Distinct().Order();

    private static List<string> Names(string gender)
    {
        var lines = Resources.LoadText($"Saves/PresetCharaList{gender}")!.TrimEnd().Split('\n');
        // Allows letters only before the comma, so a space, a hyphen or a carriage return at the
        // line's end fails.
        Assert.All(lines, line => Assert.Matches($@"^\p{{L}}+,{gender.ToUpperInvariant()}$", line));
        return [.. lines.Select(line => line.Split(',')[0])];
    }
}
