namespace Plinkset.Game.Lobby.Screens.Rooms;

/// <summary>Anything that stands in the lobby's carousel: a banner, a room, or the promise of more rooms.</summary>
public class LobbyCarouselElement : Behaviour
{
    public const float Width = 236;
    public const float Height = 404;
}
