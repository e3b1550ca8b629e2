namespace Euchre.Game.Progression;

/// <summary>Keeps the player's level and the experience gathered inside it.</summary>
public interface ILevelExpSystem
{
    const int MaxLevel = 100;
    const int LevelsPerRank = 5;

    int Level { get; set; }

    int Exp { get; set; }

    /// <summary>Whether the last gain changed the level.</summary>
    bool IsLevelUp { get; set; }

    /// <summary>The filling of the experience bar.</summary>
    (int Exp, int Required) GetExpInfo();

    int GetRequiredExpToLvlUp(int level);

    /// <summary>The level's rank name in the current language.</summary>
    string GetRankNameByLevel(int level);

    /// <param name="goalPanel">True for the rewards claimed in the goal panel.</param>
    void GainExp(int expToAdd, bool goalPanel);

    /// <summary>Announces and saves a level that a debugging tool has set directly.</summary>
    void OnAddLevel(int oriLevel);
}
