/*
 * Connects the towers to the rest of the game: it builds their depot from the game's event kit,
 * reward groups and products, and registers their scene and lobby popup. Finished rounds are
 * passed on to the running towers, and a tower step joins the round's flow.
 */
using Plinkset.Game.Events.Climbs.Screens;

namespace Plinkset.Game.Events.Climbs;

public sealed class TowersModule : GameEventModule<Towers>, IRoundResults, IRoundFlowStep
{
    public override int Row => 83;

    protected override Towers Create(Plinkset game) =>
        new(game.m_eventKit, game.m_dynamicRewardGroups, game.m_rewardGroups, game.m_IAPProducts);

    public override void AddScreens(EventNavigationController screens)
    {
        screens.AddScene<RDTower, Tower>(TowerSceneController.Open);
    }

    public override void AddBannerPopups(LobbyBannerNavController banners) =>
        banners.AddPopup<RDTower, Tower>(tower => TowerLobbyWindowController.Open(tower));

    public void RecordRoundResults(RoundPayout round)
    {
        // Towers that run at the same time are each credited with the round's full cherries;
        // nothing is split between them.
        foreach (var tower in Depot.GetActiveEvents())
            tower.RecordWinnings(round.Cherries, round.Config.RoundIdText);
    }

    public int FlowPlace => 150;

    public GameFlowStep CreateFlowStep() => new TowerGameFlowStep(eGameFlowID.Tower);
}
