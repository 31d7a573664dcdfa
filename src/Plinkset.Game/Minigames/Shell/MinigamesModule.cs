/*
 * Plugs the minigames into the game: it builds their controller from the root's shared services
 * and supplies the flow step that may open a minigame after a round.
 */
namespace Plinkset.Game.Minigames.Shell;

public sealed class MinigamesModule : EventModule<Minigames>, IRoundFlowStep
{
    public override int Row => 80;

    protected override Minigames Create(CasualGame root) =>
        new(
            root.m_dataStoreController,
            root.m_rewardGroups,
            root.m_assetController,
            root.m_scaleSets,
            root.m_eventTickets,
            root.m_inventory,
            root.m_goalEvents
        );

    public int FlowPlace => 130;

    public GameFlowStep CreateFlowStep() => new MinigameTransitionGameFlowStep(eGameFlowID.MinigameTransition);
}
