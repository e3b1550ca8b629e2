namespace Euchre.Game.Progression.Views;

/// <summary>A level's rank name, which follows every switch of language.</summary>
public sealed class RankNameText : Text
{
    public RankNameText(float fontSize)
        : base("", fontSize) => this.Heavy().Aligned(TextAlign.Left);

    public int Level
    {
        get;
        set => Content = EuchreApp.Instance.Get<ILevelExpSystem>().GetRankNameByLevel(field = value);
    }

    protected override void OnCreate() => Own(EuchreApp.Instance.On<ChangeLanguageEvt>(_ => Level = Level));
}
