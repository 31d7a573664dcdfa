using Corvane.AnalyticsSdk;
using Corvane.AnalyticsSdk.Records;

namespace Plinkset.Game.Analytics;

public sealed class PXGameState : CasualGameState
{
    public override PlayerState CurrentPlayerState()
    {
        var state = base.CurrentPlayerState();
        var (xp, level) = (0, 0);
        if (ReadyInventory is { } inventory && Root is { } game)
        {
            xp = inventory.QuantityOfItem(ItemConstants.Xp);
            level = Math.Min(xp, game.GetUserLevel());
        }
        state.maxProgress = xp;
        state.levelId = level;

        if (
            Root is Plinkset { m_bountyHacks.m_gameFlowController: { } flow, m_CurrentGameConfig: { } round }
            && flow.CurrentGameFlowExists()
        )
        {
            state.customStates!["stage_ref"] = round.m_sStageRef;
            state.currentRoundUUID = round.m_roundIdentifier.ToUUID();
        }
        return state;
    }

    public override GameBalances CurrentGameBalances()
    {
        var balances = base.CurrentGameBalances();
        if (ReadyInventory is { } inventory)
            balances.allBalances.Add(
                CreateResourceBalance(ItemConstants.Tickets, ResourceClass.SoftCurrency, inventory)
            );
        return balances;
    }
}
