/*
 * Decides whether a round earns this event's bonus and what the bonus is worth. A caller checks
 * the stage with IsActiveForStage, then the round's counts with HasTriggered, and then asks
 * GetRewards for the reward.
 */
using static Plinkset.Game.RefData.Records.Events.RDRoundBonus;

namespace Plinkset.Game.Events.Rooms;

/// <summary>An event that adds a reward to each round that meets its condition.</summary>
public sealed class RoundBonus(RDRoundBonus record, IEventDepotController depot) : GameEvent(record, depot)
{
    public RoundAction m_roundAction => record.roundAction;

    public int m_actionRequirement => record.actionRequirement;

    public override string GetTitle() => record.displayName ?? "";

    public override string GetBackgroundImage() => record.alertBackgroundPath ?? "";

    /// <summary>
    /// A record without a stage applies to every stage.
    /// </summary>
    public bool IsActiveForStage(string stageReference) =>
        string.IsNullOrEmpty(record.stage) || record.stage == stageReference;

    /// <summary>
    /// Only the count for the event's own action matters, and reaching the requirement is enough: 3
    /// daubs meet a requirement of 3. RoundComplete ignores the requirement, and an unknown action
    /// does not trigger.
    /// </summary>
    public bool HasTriggered(int daubs, int singleBingos, int doubleBingos, int tripleBingos, int megaBingos) =>
        m_roundAction switch
        {
            RoundAction.Daub => daubs >= m_actionRequirement,
            RoundAction.SingleBingo => singleBingos >= m_actionRequirement,
            RoundAction.DoubleBingo => doubleBingos >= m_actionRequirement,
            RoundAction.TripleBingo => tripleBingos >= m_actionRequirement,
            RoundAction.MegaBingo => megaBingos >= m_actionRequirement,
            RoundAction.RoundComplete => true,
            _ => false,
        };

    /// <summary>
    /// The user's level picks the scalar from the scale set, so the same bonus can differ between
    /// players.
    /// </summary>
    public RewardGroup? GetRewards() =>
        m_game.m_rewardGroups.GetScaled(
            record.rewardGroup,
            m_game.m_scaleSets.Get(record.rewardScaleSet).GetScalarForBoundsValue(m_game.GetUserLevel(), 1)
        );
}
