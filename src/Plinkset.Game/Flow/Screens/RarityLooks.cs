namespace Plinkset.Game.Flow.Screens;

/// <summary>How a found object's rarity is worded and coloured. Grey is left for what has not been found.</summary>
public static class RarityLooks
{
    public static (string Text, ButtonColor Color) Of(SpecialObjectRarity rarity) =>
        rarity switch
        {
            SpecialObjectRarity.Uncommon => ("PX#Uncommon", ButtonColor.Blue),
            SpecialObjectRarity.Rare => ("PX#Rare", ButtonColor.Purple),
            SpecialObjectRarity.VeryRare => ("PX#Very Rare", ButtonColor.Pink),
            SpecialObjectRarity.Legendary => ("PX#Legendary", ButtonColor.Amber),
            _ => ("PX#Common", ButtonColor.Green),
        };
}
