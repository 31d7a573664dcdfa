/*
 * Creates the Leagues controller from services that the game root already holds, and registers the
 * alert screen for league seasons and their League models.
 */
using Plinkset.Game.Lobby.Screens.Popups;

namespace Plinkset.Game.Social.Leagues;

public sealed class LeaguesModule : EventModule<Leagues>
{
    public override int Row => 79;

    protected override Leagues Create(CasualGame root) =>
        new(root.m_eventKit, root.m_scoreboards, root.m_teams, root.m_rewardScaleSets, root.m_scaleSets, root.m_alerts);

    public override void AddScreens(EventNavigationController screens)
    {
        screens.AddAlert<RDLeagueSeason, League>();
    }
}
