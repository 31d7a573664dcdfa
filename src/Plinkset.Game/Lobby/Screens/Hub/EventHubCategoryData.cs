namespace Plinkset.Game.Lobby.Screens.Hub;

/// <summary>The events of one kind, the one that ends first first.</summary>
public sealed record EventHubCategoryData(
    string EventTypeReference,
    string Title,
    int Priority,
    List<GameEvent> GameEvents
);
