/*
 * Renders the rows of a clip table to WAV files under Audios/. Write calls a row's recipe with a
 * new Noise, fades the result, scales it by a gain that rests on Loudness, and passes it to
 * WaveFile. The fade has to come before the measurement, because it changes the energy that
 * Loudness finds.
 */
namespace Euchre.Assets.Sounds;

/// <summary>Writes the game's clips, each levelled for the volume at which the game plays it.</summary>
internal sealed class SoundSet : IAssetSet
{
    private const double LoudnessWindow = 0.1;
    private const double FadeShare = 0.2;

    // Heard is the clip's loudest tenth of a second after Volume is applied, in decibels below full scale.
    private static readonly (string Name, double Volume, double Heard, Func<Noise, Sound> Make)[] Clips =
    [
        ("card_out_1", 0.5, -29, CardSounds.TakeOut),
        ("card_in_1", 0.07, -31.5, CardSounds.TakeIn),
        ("GiveCard0512", 1.0, -27, CardSounds.Deal),
        ("ViewCard", 0.5, -28, CardSounds.Shuffle),
        ("flip_first_stock", 0.5, -29, CardSounds.Flip),
        ("CommonBtnClick", 0.5, -28, InterfaceSounds.Button),
        ("SwitchBtn", 0.5, -28, InterfaceSounds.Switch),
        ("undo", 0.5, -24, InterfaceSounds.Refusal),
        ("Bid气泡弹出", 0.7, -26, InterfaceSounds.Bid),
        ("设置1", 0.5, -26, InterfaceSounds.OpenPage),
        ("设置2_01", 0.5, -26, InterfaceSounds.ClosePage),
        ("排名变化-单次", 0.5, -28, InterfaceSounds.RowPassed),
        ("new_game_start", 1.0, -22, MatchSounds.Opening),
        ("VS碰撞", 0.5, -19, MatchSounds.Clash),
        ("Makemaster", 0.5, -21, MatchSounds.MakerMaster),
        ("euchre", 0.5, -21, MatchSounds.Euchre),
        ("euchred&wipeout", 0.5, -23, MatchSounds.RoundLost),
        ("game-success", 0.7, -19, MatchSounds.GameWon),
        ("game-fail0512", 0.7, -22, MatchSounds.GameLost),
        ("LevelUp", 0.1, -30, RewardSounds.Experience),
        ("宝石掉落", 0.5, -27, RewardSounds.Gem),
        ("光扫过1", 0.5, -27, RewardSounds.LightSweep),
        ("连胜光效弹出", 0.5, -22, RewardSounds.StreakAnnounced),
        ("连胜奖章弹出", 0.5, -25, RewardSounds.Trophy),
        ("徽章升级3秒", 0.5, -20, RewardSounds.Promotion),
        ("新称号", 0.5, -22, RewardSounds.NewRank),
    ];

    public void Write(AssetFolder output)
    {
        foreach (var (name, volume, heard, make) in Clips)
        {
            var sound = make(new Noise()).FadeOut(FadeShare);
            // The playing volume is divided out, so a quieter setting gives a louder file:
            // card_out_1 asks for 10^(-29/20) = 0.035 at volume 0.5, so its file gets a level of
            // 0.071. Scale changes the samples in place. A peak beyond 16 bits makes the encoder
            // throw, and a recipe must not be silent, as its loudness is the divisor.
            sound.Scale(Math.Pow(10, heard / 20) / (volume * Loudness(sound)));
            output.Write($"Audios/{name}.wav", WaveFile.Encode(sound));
        }
    }

    /// <summary>
    /// Returns the root mean square of the loudest window, found in one pass with a running sum of
    /// squares.
    /// </summary>
    private static double Loudness(Sound sound)
    {
        var samples = sound.Samples;
        var window = Sound.CountOf(LoudnessWindow);
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // At i = 4410 the first sample drops out, which keeps exactly 4410 in the sum.
            var leaving = i < window ? 0 : samples[i - window];
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        // A clip shorter than the window is still divided by the whole window, as if silence
        // followed it.
        return Math.Sqrt(most / window);
    }
}
