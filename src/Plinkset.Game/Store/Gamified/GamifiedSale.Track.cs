/*
 * Derives the player's place on the track from one stored number, the total progress points.
 * Dividing the total by the nodes per level gives the level index, counted from 0, and the
 * remainder is the node within that level. AddProgress limits a purchase's change to the current
 * level, stores the new total, signals the goals and tells the club when a level is finished. The
 * bonus rewards are looked up by that same level index and scaled on each call.
 */
namespace Plinkset.Game.Store.Gamified;

public sealed partial class GamifiedSale
{
    private int LevelCount => m_balanceData.m_levelData?.Count ?? 0;

    /// <summary>
    /// A sale with event levels scales its base count and rounds down: 5 nodes at a scale of 1.5
    /// give 7. Without event levels, or with a scale of 0 or less, the base count stands. A small
    /// positive scale can round down to 0, so code that divides by the result has to allow for
    /// that.
    /// </summary>
    public int GetNodesPerLevel()
    {
        var scale = GetEventLevelRequirementScale();
        return GetMetadataItem() is { UsesEventLevels: true } && scale > 0
            ? (int)MathF.Floor(scale * m_balanceData.m_nodesPerLevel)
            : m_balanceData.m_nodesPerLevel;
    }

    public int GetTotalProgress() => GetSavedData()?.GetTotalProgress() ?? 0;

    public int GetAdventureLevelIndexForProgress(int progressPoints)
    {
        var nodes = GetNodesPerLevel();
        return nodes == 0 ? 0 : progressPoints / nodes;
    }

    public int GetCurrentAdventureLevelIndex() => GetAdventureLevelIndexForProgress(GetTotalProgress());

    /// <summary>
    /// The remainder after the finished levels: with 5 nodes a level, a total of 12 is level index
    /// 2, node 2.
    /// </summary>
    public int GetCurrentNode() => GetTotalProgress() - GetCurrentAdventureLevelIndex() * GetNodesPerLevel();

    public int GetRequiredProgressToReachAdventureLevel(int adventureLevelIndex) =>
        adventureLevelIndex * GetNodesPerLevel();

    public RDGamifiedSaleData.LevelProgress? GetCurrentLevelData() =>
        GetAdventureLevelData(GetCurrentAdventureLevelIndex());

    /// <summary>Past the last level the last one repeats.</summary>
    public RDGamifiedSaleData.LevelProgress? GetAdventureLevelData(int adventureLevel) =>
        m_balanceData.m_levelData is { Count: > 0 } levels
            ? levels[Math.Clamp(adventureLevel, 0, levels.Count - 1)]
            : null;

    /// <summary>
    /// Indexes count from 0, so a track of 3 levels is complete at index 3, one past its last
    /// level. A sale that loops its final level never completes.
    /// </summary>
    public bool IsComplete() => !m_balanceData.loopFinalAdventureLevel && GetCurrentAdventureLevelIndex() >= LevelCount;

    /// <summary>Stores one purchase's net progress. One purchase finishes at most one level.</summary>
    /// <returns>Whether a level was finished.</returns>
    public bool AddProgress(int progress)
    {
        var nodes = GetNodesPerLevel();
        // Read before the new total is stored, because the goal signal and the rollover both need
        // the level the purchase started on.
        var level = GetCurrentAdventureLevelIndex();
        var total = GetTotalProgress();
        // Never back past the first node of the current level.
        progress = Math.Max(level * nodes - total, progress);
        var rollover = false;
        if (progress >= 1)
        {
            // With 5 nodes and a total of 7, the level ends at 10. Progress of 6 is cut to 3, so
            // the player lands on the first node of the next level and the other 3 points are
            // dropped.
            var end = nodes * (level + 1);
            rollover = total + progress >= end;
            if (rollover)
                progress = end - total;
        }
        GetSavedData()?.SetTotalProgress(total + progress);
        // Sent even when the progress is 0 or negative, since one kind of goal counts spins and
        // not levels.
        m_game.m_goalEvents.SignalGoals(
            new GamifiedSaleSignal(true, level, GetAdventureLevelIndexForProgress(total + progress))
        );
        if (rollover)
            TellClub();
        return rollover;
    }

    /// <summary>Sends nothing without a club or a line for it.</summary>
    private void TellClub()
    {
        var text = m_game.m_chatConfigs.GetClubChatActionMessage(
            RDCannedMessageGroup.CannedMessageGroupAction.AdventureLevelComplete,
            new Dictionary<string, string>
            {
                ["<Player Name>"] = m_game.m_userAnalytics.m_localProfile.GetUserName(),
                ["<adventure name>"] = GetTitle(),
            }
        );
        m_game.m_casualClubs.SendClubChatMessage(text, ChatManager.ACTION_MESSAGE_TYPE, null);
    }

    public RewardGroup GetCurrentBonusReward() => GetBonusRewardForAdventureLevel(GetCurrentAdventureLevelIndex());

    /// <summary>After a finished level, the bonus of the level just finished.</summary>
    public RewardGroup GetPreviousBonusReward() =>
        GetBonusRewardForAdventureLevel(Math.Max(0, GetCurrentAdventureLevelIndex() - 1));

    public RewardGroup GetBonusRewardForAdventureLevel(int adventureLevel)
    {
        // An unknown group or a track without levels gives an empty group, so callers need no null
        // check.
        if (m_rewardGroups.Get(GetAdventureLevelData(adventureLevel)?.m_bonusReward) is not { } group)
            return new RewardGroup(RDRewardGroup.GrantMethod.All);
        var clone = group.Clone();
        // With an event scale of 1.5, a streak of 1, a currency multiplier of 1 and a base of 5,
        // the reward is 7.5 rounded down to 7, and never less than 1.
        var levelScale = GetEventLevelRewardScale();
        var streak = GetStreakMultiplier();
        foreach (var reward in clone.Rewards)
            reward.SetQuantity(
                Math.Max(
                    1,
                    (int)
                        MathF.Floor(
                            levelScale * (streak * (GetRewardMultiplier(reward.ItemName ?? "") * reward.QuantityMin))
                        )
                )
            );
        return clone;
    }
}
