namespace Plinkset.Game.Progression;

/// <summary>The experience curve: a table up to level 60, a straight line up to level 500, and exponential beyond.</summary>
public sealed class LevelRequirements : DepotController<RDLevelRequirement>
{
    // The pieces join at fixed totals: level 60 at 221642, then 6832 a level up to 500 at 3227722.
    private const int LinearStartXP = 221642;
    private const int LinearStartLevel = 60;
    private const int LinearXPPerLevel = 6832;
    private const int LinearEndLevel = 500;
    private const double ExponentialStartXP = 3227722.0;
    private const double GrowthPerLevel = 0.0025;

    private readonly int MAX_LEVEL_HAND_CRAFTED;
    private readonly int MAX_XP_HAND_CRAFTED;
    private readonly int MAX_LEVEL_FOR_LINEAR_CURVE;

    // Sorted by XP and kept for the life of the controller, as is the one-entry memo: a reference-data update
    // while the game runs does not move a player's level under them.
    private readonly List<RDLevelRequirement> m_requirementXPCache = [];
    private int lastRequestedXP;
    private int lastReturnedLevel;

    public LevelRequirements(DataStoreController dataStore, GoalEvents goalEvents)
        : base(dataStore)
    {
        MAX_LEVEL_HAND_CRAFTED = 60;
        MAX_XP_HAND_CRAFTED = 228473;
        MAX_LEVEL_FOR_LINEAR_CURVE = 500;
        SetupMissions(goalEvents);
    }

    public void SetupMissions(GoalEvents goalEvents) =>
        goalEvents.RegisterProcessor((int)RDGoal.MissionAction.LevelUp, LevelUpGoal);

    private List<RDLevelRequirement> Table
    {
        get
        {
            if (m_requirementXPCache.Count == 0)
                BuildCache();
            return m_requirementXPCache;
        }
    }

    private void BuildCache()
    {
        m_requirementXPCache.Clear();
        m_requirementXPCache.AddRange(GetDepot().GetDocuments().OrderBy(record => record.XP));
    }

    public int GetLevelForXP(int xp)
    {
        if (xp <= MAX_XP_HAND_CRAFTED)
            return LevelForXpHandCrafted(xp);

        var level = (int)((xp - (double)LinearStartXP) / LinearXPPerLevel) + LinearStartLevel;
        return level <= MAX_LEVEL_FOR_LINEAR_CURVE
            ? level
            : LinearEndLevel + (int)(Math.Log(xp / ExponentialStartXP) / GrowthPerLevel);
    }

    /// <summary>The total at which the level is reached.</summary>
    public int GetXPForLevel(int level)
    {
        if (GetDataForLevel(level) is { } record)
            return record.XP;

        var xp =
            level > MAX_LEVEL_FOR_LINEAR_CURVE
                ? Math.Exp((level - LinearEndLevel) * GrowthPerLevel) * ExponentialStartXP
                : LinearStartXP + ((double)level - MAX_LEVEL_HAND_CRAFTED) * LinearXPPerLevel;
        return int.CreateSaturating(Math.Ceiling(xp));
    }

    public RDLevelRequirement? GetDataForLevel(int level) => Table.Find(record => record.Level == level);

    public static int LevelUpGoal(Goal_V2 goal, GameEventSignal? signal) =>
        signal is LevelUpSignal levelUp ? levelUp.m_currentLevel - levelUp.m_previousLevel : 0;

    private int LevelForXpHandCrafted(int xp)
    {
        if (xp == lastRequestedXP && lastReturnedLevel > 0)
            return lastReturnedLevel;

        var level = 0;
        foreach (var record in Table)
        {
            if (record.Level > level && record.XP <= xp)
                level = record.Level;
        }
        if (xp != 0)
            (lastRequestedXP, lastReturnedLevel) = (xp, level);
        return level;
    }
}
