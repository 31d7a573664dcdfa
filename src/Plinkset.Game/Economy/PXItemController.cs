namespace Plinkset.Game.Economy;

public sealed class PXItemController(DataStoreController dataStore) : ItemController(dataStore)
{
    private static CardEvents CardEvents => Plinkset.Get().m_collectibleCardEvents;

    public override bool GetEventProxyReference(string reference, out string proxyReference)
    {
        var pets = Plinkset.Get().m_petEvents;
        if (pets.IsGenericPetItem(reference) && pets.ConvertGenericPetItem(reference, out var pet))
        {
            proxyReference = pet!;
            return true;
        }
        var totems = Plinkset.Get().m_totemEvents;
        if (TotemEvents.IsGenericTotemItem(reference) && totems.ConvertGenericTotemName(reference, out var totem))
        {
            proxyReference = totem;
            return true;
        }
        return CardEvents.ConvertGenericCardName(reference, out proxyReference);
    }

    /// <summary>The generic labyrinth box looks like the box of the labyrinth that runs.</summary>
    public override bool GetEventProxyImages(string reference, out string? largeImage, out string? smallImage)
    {
        var labyrinths = Plinkset.Get().m_labyrinthEvents;
        if (!labyrinths.IsGenericEventCurrency(reference))
            return base.GetEventProxyImages(reference, out largeImage, out smallImage);
        (largeImage, smallImage) = (labyrinths.GetCurrencyImageLarge(), labyrinths.GetCurrencyImageSmall());
        return true;
    }

    public override string GetFallbackReference(string reference)
    {
        if (ItemConstants.Puzzle.IsPuzzlePiece(reference))
            return "generic_puzzle";
        if (Plinkset.Get().m_dailyBonusItems.Get(reference) is not null)
            return "dailybonus";
        return CardEvents.GetGenericCurrencyName(reference) is { Length: > 0 } pack
            ? pack
            : base.GetFallbackReference(reference);
    }
}
