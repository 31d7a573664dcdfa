namespace Plinkset.Game.Lobby.Screens.Hub;

/// <summary>The events of one kind, the one that ends first first.</summary>
public sealed record EventHubCategoryData
{
    /// <summary>The reference of the kind's settings record.</summary>
    public string EventTypeReference { get; init; } = "";

    public string Title { get; init; } = "Temp Title";

    /// <summary>Lower comes first.</summary>
    public int Priority { get; init; } = -1;

    public List<GameEvent> GameEvents { get; init; } = [];
}
