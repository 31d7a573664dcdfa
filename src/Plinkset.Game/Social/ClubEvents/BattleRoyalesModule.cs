/*
 * Connects the battle royale events to the game: it builds their depot from the game's services
 * and registers the scene and the lobby banner popup that open a battle. On arrival in the lobby
 * it asks the depot to check the shared boss. The depot creates that check on the first such call
 * and drives it from its own Update, so the work may finish after the arrival call has returned.
 */
using Plinkset.Game.Lobby.Screens.DynamicViews;
using Plinkset.Game.Social.ClubEvents.Screens;

namespace Plinkset.Game.Social.ClubEvents;

public sealed class BattleRoyalesModule : GameEventModule<BattleRoyales>, ILobbyArrival
{
    public override int Row => 69;

    protected override BattleRoyales Create(Plinkset game) =>
        new(
            game.m_eventKit,
            game.m_levelGates,
            game.m_inventory,
            game.m_streamingVideos,
            game.m_casualClubs,
            game.m_scaleSets,
            game.m_rewardGroups,
            game.m_items,
            game.m_time,
            game.m_sharedInventory
        );

    public override void AddScreens(EventNavigationController screens)
    {
        screens.AddScene<RDBattleRoyale, BattleRoyale>(BattleRoyaleSceneController.Open);
    }

    public override void AddBannerPopups(LobbyBannerNavController banners) =>
        banners.AddPopup<RDBattleRoyale, BattleRoyale>(battle => DynamicBattleRoyalePopupView.Open(battle));

    public LobbyArrivalPlace ArrivalPlace => LobbyArrivalPlace.BattleRoyaleIteration;

    /// <summary>Brings the club's shared boss into the current iteration.</summary>
    public void OnLobbyArrival(Behaviour lobby) => Depot.CheckSharedItemIteration();
}
