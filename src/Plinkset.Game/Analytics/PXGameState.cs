using Corvane.AnalyticsSdk;
using Corvane.AnalyticsSdk.Records;

namespace Plinkset.Game.Analytics;

public sealed class PXGameState : CasualGameState
{
    public override PlayerState CurrentPlayerState()
    {
        var state = base.CurrentPlayerState();
        var xp = ReadyInventory?.QuantityOfItem(ItemConstants.Xp) ?? 0;
        state.maxProgress = xp;
        state.levelId = Math.Min(xp, state.levelId ?? 0);

        if (
            Root is Plinkset { m_bountyHacks: not null, m_CurrentGameConfig: { } round } game
            && game.GameFlow.CurrentGameFlowExists()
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
