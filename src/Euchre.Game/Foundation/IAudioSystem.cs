/*
 * Gives each sound effect a method of its own, whose default body passes a clip name and a volume
 * to PlayAudio. An implementer therefore needs to supply only PlayAudio and SetMusicOnOff, and the
 * player's sound setting is honoured in one place.
 */
namespace Euchre.Game.Foundation;

/// <summary>The game's sound effects, each a named clip at a fixed volume.</summary>
public interface IAudioSystem
{
    /// <summary>Plays a clip once, unless the player has turned the sound off.</summary>
    void PlayAudio(string clipName, float volumnScale);

    void SetMusicOnOff(string musicID, bool isOn);

    /// <summary>
    /// Being a default interface method, this is called through IAudioSystem; a variable of the
    /// implementing class's type does not offer it unless the class declares it itself.
    /// </summary>
    void PlayOpeningRing() => PlayAudio("new_game_start", 1);

    void PlayCompeteOpeningVS() => PlayAudio("VS碰撞", 0.5f);

    void PlayTakeOutCard() => PlayAudio("card_out_1", 0.5f);

    /// <summary>
    /// Played at 0.07 against 0.5 for taking a card out, about a seventh of that scale.
    /// </summary>
    void PlayTakeInCard() => PlayAudio("card_in_1", 0.07f);

    void PlayDealCard() => PlayAudio("GiveCard0512", 1);

    void PlayShuffleCard() => PlayAudio("ViewCard", 0.5f);

    void PlayGainExp() => PlayAudio("LevelUp", 0.1f);

    void PlayIllegalCard() => PlayAudio("undo", 0.5f);

    void PlayGameWin() => PlayAudio("game-success", 0.7f);

    void PlayGameLose() => PlayAudio("game-fail0512", 0.7f);

    void PlayBubble() => PlayAudio("Bid气泡弹出", 0.7f);

    void PlayFlipTopKitty() => PlayAudio("flip_first_stock", 0.5f);

    void PlayRoundMakerMaster() => PlayAudio("Makemaster", 0.5f);

    void PlayRoundEuchre() => PlayAudio("euchre", 0.5f);

    /// <summary>
    /// The clip's name starts like the one in PlayRoundEuchre but is a different clip, so the two
    /// strings must not be merged.
    /// </summary>
    void PlayRoundLose() => PlayAudio("euchred&wipeout", 0.5f);

    void PlayGemFallOutFillIn() => PlayAudio("宝石掉落", 0.5f);

    void PlayTierImgSweepLight() => PlayAudio("光扫过1", 0.5f);

    void PlayTierWinStreakAnnounce() => PlayAudio("连胜光效弹出", 0.5f);

    void PlayTierWinStreakTrophy() => PlayAudio("连胜奖章弹出", 0.5f);

    void PlayTierBillboardChange() => PlayAudio("排名变化-单次", 0.5f);

    void PlayTierDivisionUp() => PlayAudio("徽章升级3秒", 0.5f);

    void PlayOpenSettings() => PlayAudio("设置1", 0.5f);

    void PlayCloseSettings() => PlayAudio("设置2_01", 0.5f);

    void PlaySwitchBtn() => PlayAudio("SwitchBtn", 0.5f);

    void PlayUIBtn() => PlayAudio("CommonBtnClick", 0.5f);

    void PlayObtainRankName() => PlayAudio("新称号", 0.5f);
}
