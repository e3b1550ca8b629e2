namespace Euchre.Game.Foundation;

/// <summary>A text that shows its key in the current language, and follows every switch of language.</summary>
public class TextL10ner(string txtKey, float fontSize, bool isToUpper = false) : Text("", fontSize)
{
    public string Key
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = txtKey;

    protected override void OnCreate()
    {
        Refresh();
        Own(EuchreApp.Instance.On<ChangeLanguageEvt>(_ => Refresh()));
    }

    private void Refresh()
    {
        var text = EuchreApp.Instance.Get<ILocalizationSystem>().GetLocalizedString(Key);
        Content = isToUpper ? text.ToUpper() : text;
    }
}
