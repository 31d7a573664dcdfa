/*
 * Names icon places by the numbers that HasIconAt passes to ShouldShow.
 */
namespace Plinkset.Game.Lobby.Screens.Hud;

public enum HudIconLocation
{
    Top = 0,
    Bottom = 1,
    Club = 4,
}
