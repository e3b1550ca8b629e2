/*
 * Keeps the selected option and a bindable score in step, in both directions.
 */
namespace Euchre.Game.Menus;

/// <summary>The choice of the score that ends a game.</summary>
public sealed class ScoreToEndToggleGroup()
    : SettingsToggleGroup([.. SettingChoices.ScoresToEnd.Select(score => new Text($"{score}", TypeSize.Button))])
{
    public Bindable<int> ScoreToEnd { get; } = new();

    /// <summary>
    /// These positions must match ScoresToEnd: 10, like any unlisted score, selects 1.
    /// </summary>
    protected override void OnCreate() => Follow(ScoreToEnd, score => Select(score switch { 5 => 0, 15 => 2, _ => 1 }));

    protected override void OnChosen(int index) => ScoreToEnd.Value = SettingChoices.ScoresToEnd[index];
}
