namespace Plinkset.Game.Round.Config;

public sealed record SpecialObjectItem(string m_reference, SpecialObjectRarity m_rarity);
