namespace Plinkset.Game.Round.Config;

/// <summary>One object of a collection room, with the rarity of the set it came from.</summary>
public sealed class SpecialObjectItem(string reference, SpecialObjectRarity rarity)
{
    public string m_reference { get; set; } = reference;
    public SpecialObjectRarity m_rarity { get; set; } = rarity;
}
