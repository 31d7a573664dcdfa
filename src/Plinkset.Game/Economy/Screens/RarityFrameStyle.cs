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

    // By rarity, the frames of the item types that have one of their own; every other type gets the default.
    private static readonly Dictionary<int, List<RarityFrameType>> s_frames = new()
    {
        [0] =
        [
            new("RDEventTicketItem", TicketPath),
            new("RDPetItem", BronzePetPath),
            new("RDCollectibleCardItem", BronzeCardPath),
        ],
        [1] = [new("RDPetItem", SilverPetPath), new("RDCollectibleCardItem", SilverCardPath)],
        [2] = [new("RDPetItem", GoldPetPath), new("RDCollectibleCardItem", GoldCardPath)],
    };

    /// <param name="type">The record type of the item's depot.</param>
    public static string GetRarityFramePath(RDItem.ItemRarity rarity, string type) =>
        s_frames.TryGetValue((int)rarity, out var frames) && frames.Find(frame => frame.m_itemType == type) is { } match
            ? match.m_itemFramePath
            : DefaultPath;

    /// <summary>One item type's frame at one rarity.</summary>
    public sealed record RarityFrameType(string m_itemType, string m_itemFramePath);

    public static bool HasRarityFrame(RDItem.ItemRarity rarity, string type) =>
        GetRarityFramePath(rarity, type) != DefaultPath;
}
