namespace Plinkset.Game.Round.Rooms.Styles;

/// <summary>A dauber as the first shop listed it.</summary>
public sealed record DauberData(
    string section,
    string vendorProductId,
    string productId,
    bool active,
    string name,
    string description,
    string imageName,
    string currency,
    float cost,
    int unlockLevel,
    string featureName,
    string minAppVersioniOS,
    string inventoryName,
    string bannerText
);
