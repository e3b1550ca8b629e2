namespace Euchre.Game.Menus;

/// <summary>A switch that is heard after it has flipped, so that turning the sound off is silent.</summary>
public sealed class SwitchImgWithSoundToggle : SwitchImgToggle
{
    public override void OnClick()
    {
        base.OnClick();
        Audio.PlaySwitchBtn();
    }
}
