/*
 * Tells the banner queries which lobby to gather for; the numbers matter, since the stage query
 * receives them as int.
 */
namespace Plinkset.Game.Lobby.Navigation;

public enum LobbyBannerLocation
{
    None = -1,
    Common,
    HighRollers,
    All,
    Scratchers,
    NinetyBall,
}
