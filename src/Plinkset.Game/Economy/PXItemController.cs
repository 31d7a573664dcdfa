namespace Plinkset.Game.Economy;

public sealed class PXItemController(DataStoreController dataStore) : ItemController(dataStore)
{
    private static CardEvents CardEvents => Plinkset.Get().m_collectibleCardEvents;

    public override bool GetEventProxyReference(string reference, out string proxyReference)
    {
        // Writes proxyReference even on failure, so the last lines set it back to the reference
        // that was asked for.
        if (CardEvents.ConvertGenericCardName(reference, out proxyReference))
            return true;
        var totems = Plinkset.Get().m_totemEvents;
        if (TotemEvents.IsGenericTotemItem(reference) && totems.ConvertGenericTotemName(reference, out var totem))
        {
            proxyReference = totem;
            return true;
        }
        var pets = Plinkset.Get().m_petEvents;
        if (pets.IsGenericPetItem(reference) && pets.ConvertGenericPetItem(reference, out var pet))
        {
            // Non-null here because the conversion has just returned true.
            proxyReference = pet!;
            return true;
        }
        proxyReference = reference;
        return false;
    }

    /// <summary>The generic labyrinth box looks like the box of the labyrinth that runs.</summary>
    public override bool GetEventProxyImages(string reference, out string? largeImage, out string? smallImage)
    {
        var lockboxes = Plinkset.Get().m_lockboxes;
        // Only the large picture decides the match. When it is empty the checks below still run,
        // and the small one may be empty even on success.
        if (Lockboxes.IsGenericKeyItem(reference) && lockboxes.GetKeyImageLarge() is { Length: > 0 } key)
        {
            (largeImage, smallImage) = (key, lockboxes.GetKeyImageSmall());
            return true;
        }
        var labyrinths = Plinkset.Get().m_labyrinthEvents;
        // Matches on the reference alone, so true can come with empty pictures; ItemView then
        // shows the record's own.
        if (labyrinths.IsGenericEventCurrency(reference))
        {
            (largeImage, smallImage) = (labyrinths.GetCurrencyImageLarge(), labyrinths.GetCurrencyImageSmall());
            return true;
        }
        if (Lockboxes.IsGenericLetter(reference) && lockboxes.GetLetterImage(reference) is { Length: > 0 } letter)
        {
            (largeImage, smallImage) = (letter, letter);
            return true;
        }
        return base.GetEventProxyImages(reference, out largeImage, out smallImage);
    }

    /// <summary>
    /// The first family that recognises the reference wins: puzzle pieces, daily bonus items, card
    /// currencies, then lockbox letters. An empty generic name counts as no match and moves on to
    /// the next check, ending at the base class.
    /// </summary>
    public override string GetFallbackReference(string reference)
    {
        if (ItemConstants.Puzzle.IsPuzzlePiece(reference))
            return "generic_puzzle";
        if (Plinkset.Get().m_dailyBonusItems.Get(reference) is not null)
            return "dailybonus";
        if (CardEvents.GetGenericCurrencyName(reference) is { Length: > 0 } pack)
            return pack;
        return Plinkset.Get().m_lockboxes.GetGenericLetterReference(reference) is { Length: > 0 } letter
            ? letter
            : base.GetFallbackReference(reference);
    }
}
