namespace Plinkset.Game.Lobby.Screens;

public sealed partial class LobbySceneController
{
    /// <summary>Brings the club's shared events into the current iteration, and looks for gathering prizes.</summary>
    private void CheckClubEvents()
    {
        Game.m_battleRoyales.CheckSharedItemIteration();
        Game.m_clubHarmonyEvents.CheckSharedIteration();
        foreach (var gathering in Game.m_clubGatheringEvents.GetActiveEvents())
            gathering.QueryForNewRewards_VERYEXPENSIVEREFACTORME();
    }
}
