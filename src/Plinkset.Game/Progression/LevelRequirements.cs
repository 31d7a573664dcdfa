namespace Plinkset.Game.Progression;

/// <summary>The experience curve: a table up to level 60, a straight line up to level 500, and exponential beyond.</summary>
public sealed class LevelRequirements : DepotController<RDLevelRequirement>
{
    private const int MAX_LEVEL_HAND_CRAFTED = 60;
    private const int MAX_LEVEL_FOR_LINEAR_CURVE = 500;
    private const int LinearStartXP = 221642;
    private const int LinearXPPerLevel = 6832;
    private const int MAX_XP_HAND_CRAFTED = LinearStartXP + LinearXPPerLevel - 1;
    private const double ExponentialStartXP =
        LinearStartXP + (MAX_LEVEL_FOR_LINEAR_CURVE - MAX_LEVEL_HAND_CRAFTED) * LinearXPPerLevel;
    private const double GrowthPerLevel = 0.0025;

    public LevelRequirements(DataStoreController dataStore, GoalEvents goalEvents)
        : base(dataStore) => goalEvents.RegisterProcessor((int)RDGoal.MissionAction.LevelUp, LevelUpGoal);

    private List<RDLevelRequirement> Table => GetDepot().GetDocuments();

    public int GetLevelForXP(int xp)
    {
        if (xp <= MAX_XP_HAND_CRAFTED)
            return LevelForXpHandCrafted(xp);

        var level = MAX_LEVEL_HAND_CRAFTED + (xp - LinearStartXP) / LinearXPPerLevel;
        return level <= MAX_LEVEL_FOR_LINEAR_CURVE
            ? level
            : MAX_LEVEL_FOR_LINEAR_CURVE + (int)(Math.Log(xp / ExponentialStartXP) / GrowthPerLevel);
    }

    /// <summary>The total at which the level is reached.</summary>
    public int GetXPForLevel(int level)
    {
        if (GetDataForLevel(level) is { } record)
            return record.XP;

        var xp =
            level > MAX_LEVEL_FOR_LINEAR_CURVE
                ? Math.Exp((level - MAX_LEVEL_FOR_LINEAR_CURVE) * GrowthPerLevel) * ExponentialStartXP
                : LinearStartXP + ((double)level - MAX_LEVEL_HAND_CRAFTED) * LinearXPPerLevel;
        return int.CreateSaturating(Math.Ceiling(xp));
    }

    public RDLevelRequirement? GetDataForLevel(int level)
    {
        RDLevelRequirement? earliest = null;
        foreach (var record in Table)
        {
            if (record.Level == level && (earliest is null || record.XP < earliest.XP))
                earliest = record;
        }
        return earliest;
    }

    private static int LevelUpGoal(Goal_V2 goal, GameEventSignal? signal) =>
        signal is LevelUpSignal levelUp ? levelUp.m_currentLevel - levelUp.m_previousLevel : 0;

    private int LevelForXpHandCrafted(int xp)
    {
        var level = 0;
        foreach (var record in Table)
        {
            if (record.XP <= xp)
                level = Math.Max(level, record.Level);
        }
        return level;
    }
}
