/*
 * Connects round bonuses to the game: it creates their depot, registers their popup and adds their
 * rewards to a finished round. For each active event it checks the stage, the goal and the reward
 * in turn, and adds the reward under the kind that matches the goal.
 */
using Plinkset.Game.Events.Rooms.Screens;

namespace Plinkset.Game.Events.Rooms;

public sealed class RoundBonusesModule : GameEventModule<RoundBonuses>, IRoundRewards
{
    public override int Row => 72;

    protected override RoundBonuses Create(Plinkset game) => new(game.m_eventKit);

    public override void AddScreens(EventNavigationController screens)
    {
        screens.AddWindow<RDRoundBonus, RoundBonus>(bonus => RoundBonusPopup.Create(bonus).Show());
    }

    public int RewardPlace => 40;

    /// <summary>A bonus is paid as further lines of the first reward that earned it.</summary>
    public void AddRoundRewards(RoundRewards round) => AddRoundBonusRewards(round);

    private void AddRoundBonusRewards(RoundRewards round)
    {
        // Without a connection and a valid time, no bonus is added to the round.
        if (!Game.IsOnlineAndTimeValid())
            return;
        var bingos = round.BingosByTier();
        foreach (var bonus in Depot.GetActiveEvents())
        {
            // The tiers are passed by position as single, double, triple and mega, the order
            // HasTriggered expects. A bonus without a reward group is skipped, and several bonuses
            // can pay for the same round.
            if (
                bonus.IsActiveForStage(round.Room.reference)
                && bonus.HasTriggered(round.NonFreeDaubs, bingos[0], bingos[1], bingos[2], bingos[3])
                && bonus.GetRewards() is { } extra
            )
                round.AddToFirst(KindPaidFor(bonus.m_roundAction), extra);
        }
    }

    /// <summary>
    /// Picks the reward kind that the bonus is added to. Daub and RoundComplete have no bingo tier,
    /// so both go to DaubTile.
    /// </summary>
    private static EPXRewardType KindPaidFor(RDRoundBonus.RoundAction action) =>
        action switch
        {
            RDRoundBonus.RoundAction.SingleBingo => EPXRewardType.SingleBingo,
            RDRoundBonus.RoundAction.DoubleBingo => EPXRewardType.DoubleBingo,
            RDRoundBonus.RoundAction.TripleBingo => EPXRewardType.TripleBingo,
            RDRoundBonus.RoundAction.MegaBingo => EPXRewardType.MegaBingo,
            _ => EPXRewardType.DaubTile,
        };
}
