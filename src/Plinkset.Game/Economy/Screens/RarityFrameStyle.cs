namespace Plinkset.Game.Economy.Screens;

/// <summary>Which frame goes round an item.</summary>
public static class RarityFrameStyle
{
    public const string DefaultPath = "Prefabs/Global/RarityObject_None";
    public const string TicketPath = "Prefabs/Global/EventTicketFrame";
    public const string BronzePetPath = "Prefabs/Global/RarityObject_Bronze";
    public const string SilverPetPath = "Prefabs/Global/RarityObject_Silver";
    public const string GoldPetPath = "Prefabs/Global/RarityObject_Gold";
    public const string BronzeCardPath = "Prefabs/Global/CardRarity_Bronze";
    public const string SilverCardPath = "Prefabs/Global/CardRarity_Silver";
    public const string GoldCardPath = "Prefabs/Global/CardRarity_Gold";

    /// <param name="type">The record type of the item's depot.</param>
    public static string GetRarityFramePath(RDItem.ItemRarity rarity, string type) =>
        (type, (int)rarity) switch
        {
            ("RDEventTicketItem", 0) => TicketPath,
            ("RDPetItem", 0) => BronzePetPath,
            ("RDPetItem", 1) => SilverPetPath,
            ("RDPetItem", 2) => GoldPetPath,
            ("RDCollectibleCardItem", 0) => BronzeCardPath,
            ("RDCollectibleCardItem", 1) => SilverCardPath,
            ("RDCollectibleCardItem", 2) => GoldCardPath,
            _ => DefaultPath,
        };

    public static bool HasRarityFrame(RDItem.ItemRarity rarity, string type) =>
        GetRarityFramePath(rarity, type) != DefaultPath;
}
