/*
 * Ties a flag to two toggles in both directions: the first, index 0, stands for true and the
 * second for false, so the order of the captions matters.
 */
namespace Euchre.Game.Menus;

/// <summary>The choice between normal and quick play.</summary>
public sealed class GameSpeedToggleGroup() : SettingsToggleGroup(
    new TextL10ner("_settings_speed_normal", TypeSize.Body),
    new TextL10ner("_settings_speed_quick", TypeSize.Body))
{
    public Bindable<bool> IsNormalSpeed { get; } = new();

    protected override void OnCreate() => Follow(IsNormalSpeed, isNormal => Select(isNormal ? 0 : 1));

    protected override void OnChosen(int index) => IsNormalSpeed.Value = index == 0;
}
