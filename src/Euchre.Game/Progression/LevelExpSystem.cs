/*
 * Turns experience into levels and ranks, and announces each change through events. GainExp
 * carries a gain through as many levels as it pays for, while OnAddLevel finishes a raise that the
 * caller has already written to Level. Both save after publishing. Exp counts only towards the
 * next level, so Level and Exp are meaningful only as a pair and are loaded and saved together.
 */
using static Euchre.Game.Progression.ILevelExpSystem;

namespace Euchre.Game.Progression;

/// <inheritdoc cref="ILevelExpSystem"/>
public sealed class LevelExpSystem : GameSystem, ILevelExpSystem
{
    private const string SavePath = Const.GENERAL_STATIS_SAVE_PATH;

    // The experience that takes a player from each level to the next, ten levels to a row.
    private static readonly int[] LevelUpExpTable =
    [
        0, 10, 32, 67, 117, 182, 262, 367, 492, 648,
        830, 1038, 1285, 1571, 1896, 2260, 2663, 3118, 3625, 4184,
        4795, 5458, 6186, 6979, 7837, 8760, 9748, 10814, 11958, 13180,
        14480, 15858, 17327, 18887, 20538, 22280, 24113, 26050, 28091, 30236,
        32485, 34838, 37308, 39895, 42599, 45420, 48358, 51426, 54624, 57952,
        61410, 64998, 68729, 72603, 76620, 80780, 85096, 89568, 94196, 98993,
        103959, 109107, 114450, 120001, 125773, 131779, 138032, 144545, 151331, 158403,
        165774, 173457, 181465, 189811, 198508, 207569, 217007, 226835, 237066, 247713,
        258789, 270307, 282280, 294721, 307643, 321059, 334982, 349425, 364401, 379923,
        396004, 412657, 429895, 447731, 466178, 485249, 504957, 525315, 546336, 566694,
    ];

    private static readonly Dictionary<int, string> LevelRankMap = new()
    {
        [1] = "_rankname_beginner",
        [5] = "_rankname_recruit",
        [10] = "_rankname_enthusiast",
        [15] = "_rankname_apprentice",
        [20] = "_rankname_graduate",
        [25] = "_rankname_aficionado",
        [30] = "_rankname_talented",
        [35] = "_rankname_skilled",
        [40] = "_rankname_seasoned",
        [45] = "_rankname_specialist",
        [50] = "_rankname_expert",
        [55] = "_rankname_veteran",
        [60] = "_rankname_pro",
        [65] = "_rankname_card_shark",
        [70] = "_rankname_genius",
        [75] = "_rankname_master",
        [80] = "_rankname_superstar",
        [85] = "_rankname_ace",
        [90] = "_rankname_champion",
        [95] = "_rankname_legend",
        [100] = "_rankname_grandmaster",
    };

    private IStorageUtility storage = null!;

    /// <summary>
    /// Setting this neither saves nor publishes anything. OnAddLevel does both afterwards.
    /// </summary>
    public int Level { get; set; } = 1;

    public int Exp { get; set; }

    /// <summary>
    /// Tells whether the latest GainExp raised the level. It is updated between GainExperienceEvt
    /// and LevelUpEvt, so during the first of them it still describes the gain before.
    /// </summary>
    public bool IsLevelUp { get; set; }

    public (int Exp, int Required) GetExpInfo() => (Exp, GetRequiredExpToLvlUp(Level));

    /// <summary>
    /// The level is the index: level 1 needs 10 and level 2 needs 32. The last level has no next
    /// one and reuses the requirement of the level below it, which gives its experience an upper
    /// limit.
    /// </summary>
    public int GetRequiredExpToLvlUp(int level) => LevelUpExpTable[Math.Min(level, MaxLevel - 1)];

    public string GetRankNameByLevel(int level)
    {
        // Rounds down to the level that opens the rank, since the map holds only those. With ranks
        // five levels apart, 13 becomes 10, while 3 becomes 0 and is lifted to 1.
        var rankLevel = Math.Clamp(level / LevelsPerRank * LevelsPerRank, 1, MaxLevel);
        return Get<ILocalizationSystem>().GetLocalizedString(LevelRankMap[rankLevel]);
    }

    public void GainExp(int expToAdd, bool goalPanel)
    {
        using var scope = storage.BeginScope();
        var oriLevel = Level;
        // Summed as a long, so that a very large gain cannot overflow.
        var total = (long)Exp + expToAdd;
        // From level 1 with 5 experience, a gain of 40 makes 45: 10 pays for level 2, 32 for level
        // 3, and the 3 left over stay as Exp.
        for (; Level < MaxLevel && total >= GetRequiredExpToLvlUp(Level); Level++)
        {
            total -= GetRequiredExpToLvlUp(Level);
        }

        // Below the last level the loop has already brought the total under the requirement. The
        // limit therefore matters only at the last level, where it drops the surplus.
        Exp = (int)Math.Min(total, GetRequiredExpToLvlUp(Level));
        Publish(new GainExperienceEvt(Level, Exp));
        IsLevelUp = Level != oriLevel;
        if (IsLevelUp)
        {
            Publish(new LevelUpEvt(Level));
            if (goalPanel)
            {
                Publish(new UnlockAchievementEvt(oriLevel));
            }
        }

        Save();
    }

    public void OnAddLevel(int oriLevel)
    {
        using var scope = storage.BeginScope();

        // A level beyond the last would be refused at the next start, and the player put back to the first.
        Level = Math.Clamp(Level, 1, MaxLevel);
        Publish(new GainExperienceEvt(Level, Exp: 1));
        Publish(new LevelUpEvt(Level));
        Publish(new UnlockAchievementEvt(oriLevel));
        Save();
    }

    protected override void OnInit()
    {
        storage = Get<IStorageUtility>();
        if (storage.IsKeyExistInFile(nameof(Level), SavePath))
        {
            Load(nameof(Level), nameof(Exp), SavePath);
        }
        else
        {
            Load("RankLevel", "Experience", Const.LEGACY_STATIS_SAVE_PATH);
            // Writes the imported pair under the current keys, so the next start takes the other
            // branch.
            Save();
        }
    }

    private void Load(string levelKey, string expKey, string file)
    {
        Level = storage.LoadFromFile(levelKey, file, 1, level => level is >= 1 and <= MaxLevel);
        // Has to follow the level, which sets the upper bound. Exp equal to the requirement is
        // accepted because GainExp leaves it so at the last level.
        Exp = storage.LoadFromFile(expKey, file, 0, exp => exp >= 0 && exp <= GetRequiredExpToLvlUp(Level));
    }

    private void Save()
    {
        storage.SaveIntToFile(nameof(Level), Level, SavePath);
        storage.SaveIntToFile(nameof(Exp), Exp, SavePath);
    }
}
