namespace Plinkset.Game.Events;

/// <summary>An event that looks at its state each time the player arrives in the lobby, and may bring a window.</summary>
public interface ILobbyArrival
{
    /// <summary>Where in the lobby's arrival the check runs; the windows that it brings stack in that order.</summary>
    LobbyArrivalPlace ArrivalPlace { get; }

    /// <param name="lobby">The lobby's scene, which a late answer checks still exists before it opens anything.</param>
    void OnLobbyArrival(Behaviour lobby);
}
