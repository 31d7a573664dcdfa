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
