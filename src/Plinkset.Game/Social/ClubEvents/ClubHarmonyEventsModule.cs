/*
 * Connects the harmony events to the game: it creates their depot from the root's controllers,
 * registers the scene that opens for them, and starts the shared check on arrival in the lobby.
 */
using Plinkset.Game.Social.ClubEvents.Screens;

namespace Plinkset.Game.Social.ClubEvents;

public sealed class ClubHarmonyEventsModule : EventModule<ClubHarmonyEvents>, ILobbyArrival
{
    public override int Row => 112;

    protected override ClubHarmonyEvents Create(CasualGame root) =>
        new(
            root.m_eventKit,
            root.m_casualClubs,
            root.m_goalEvents,
            root.m_rewardGroups,
            root.m_scaleSets,
            root.m_inventory,
            root.m_sharedInventory
        );

    public override void AddScreens(EventNavigationController screens)
    {
        screens.AddScene<RDClubHarmonyEvent, ClubHarmonyEvent>(ClubHarmonyEventSceneController.Open);
    }

    public LobbyArrivalPlace ArrivalPlace => LobbyArrivalPlace.ClubHarmonyIteration;

    /// <summary>
    /// Creates the depot's check on the first arrival; before that its Update has nothing to drive.
    /// </summary>
    public void OnLobbyArrival(Behaviour lobby) => Depot.CheckSharedIteration();
}
