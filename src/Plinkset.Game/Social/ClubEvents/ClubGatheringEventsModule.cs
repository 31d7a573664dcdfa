/*
 * Connects the gathering events to the game: it builds their depot from the root's services,
 * registers the scene, passes each round's figures to the depot and starts the score reads on
 * arrival in the lobby. It keeps no state of its own.
 */
using Plinkset.Game.Social.ClubEvents.Screens;

namespace Plinkset.Game.Social.ClubEvents;

public sealed class ClubGatheringEventsModule : EventModule<ClubGatheringEvents>, IRoundScores, ILobbyArrival
{
    public override int Row => 94;

    protected override ClubGatheringEvents Create(CasualGame root) =>
        new(
            root.m_eventKit,
            root.m_leaderboardController,
            root.m_items,
            root.m_rewardGroups,
            root.m_scaleSets,
            root.m_IAPProducts,
            root.m_casualClubs,
            root.m_goalEvents
        );

    public override void AddScreens(EventNavigationController screens)
    {
        screens.AddScene<RDClubGatheringEvent, ClubGatheringEvent>(ClubGatheringEventSceneController.Open);
    }

    /// <summary>
    /// Hands over all daubs and the card count separately, because the event itself takes off one
    /// free centre a card unless the room is special.
    /// </summary>
    public void PostRoundScores(RoundPayout round) =>
        Depot.PostRoundResults(
            round.Summary.m_totalNumberOfDaubs,
            round.Config.m_totalCards,
            round.Config.m_currentBetPerCard,
            round.Room.IsSpecialStage()
        );

    public LobbyArrivalPlace ArrivalPlace => LobbyArrivalPlace.AfterPopups;

    /// <summary>Reads each running gathering's club score for its prize mark and toaster.</summary>
    public void OnLobbyArrival(Behaviour lobby)
    {
        // Frequent arrivals are cheap here, as each gathering keeps its own query time and returns
        // early while its last answer is under five minutes old.
        foreach (var gathering in Depot.GetActiveEvents())
            gathering.QueryForNewRewards_VERYEXPENSIVEREFACTORME();
    }
}
