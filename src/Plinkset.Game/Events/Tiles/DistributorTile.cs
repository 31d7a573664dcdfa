namespace Plinkset.Game.Events.Tiles;

/// <summary>One tile's share of a card's collectible points, and the bounds that such a share is drawn between.</summary>
public sealed record DistributorTile(
    string itemName,
    int quantity,
    bool hideOnCard,
    int maxPointsOnCell,
    int minPointsOnCell
);
