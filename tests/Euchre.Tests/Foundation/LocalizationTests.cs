/*
 * Checks how the language is chosen at a start, how a switch is announced and what a text without
 * an entry looks like. The tests go through ILocalizationSystem and read the outcome from the
 * settings model, the event, Log and Faults.
 */
using Euchre.Game.Foundation;
using Euchre.Game.Menus;

namespace Euchre.Tests.Foundation;

public sealed class LocalizationTests : Sandbox
{
    [Theory]
    [InlineData("pt", LanguageEnum.Portuguese)]
    [InlineData("ko", LanguageEnum.Korean)]
    [InlineData("nl", LanguageEnum.English)]
    [InlineData("FR", LanguageEnum.English)]
    [InlineData(null, LanguageEnum.English)]
    public void EveryStartFollowsTheDeviceAndNotTheLastRun(string? code, LanguageEnum expected)
    {
        // German is expected in no case, so a choice kept from the last run would show. An unknown
        // code, one in capitals and none at all fall back to English, and only then is the
        // fallback logged.
        Get<ILocalizationSystem>().ChangeLanguageTo(LanguageEnum.German);
        Restart();
        Host.LanguageCode = code;

        Assert.Equal(expected, Get<ISettingsModel>().CurrentLanguage.Value);
        Assert.Equal(expected == LanguageEnum.English, Log.Any(line => line.Contains("use default language English")));
    }

    [Fact]
    public void EverySwitchIsAnnouncedWithTheNewTextsInPlace()
    {
        var texts = Get<ILocalizationSystem>();
        var heard = new List<string>();
        // The text is read inside the handler, so the new dictionary must be in use before the
        // event is sent. Choosing the same language again is announced too, hence two entries.
        App.On<ChangeLanguageEvt>(_ => heard.Add(texts.GetLocalizedString("_btn_close")));

        texts.ChangeLanguageTo(LanguageEnum.Russian);
        texts.ChangeLanguageTo(LanguageEnum.Russian);

        var russian = texts.LanguageDatas[LanguageEnum.Russian].localDic["_btn_close"];
        Assert.Equal([russian, russian], heard);
    }

    [Fact]
    public void AMissingKeyShowsAsItselfAndIsReported()
    {
        Assert.Equal("_no_such_text", Get<ILocalizationSystem>().GetLocalizedString("_no_such_text"));
        // One lookup makes exactly one fault, besides the line in the log.
        Assert.Equal(FaultKind.MissingResource, Assert.Single(Faults).Kind);
        Assert.Contains(Log, line => line.EndsWith("key _no_such_text in dictionary of language English"));
    }
}
