/*
 * Finds the multipliers for a level: the first entry whose range holds it, both ends included, or
 * null when there is no list or no match.
 */
namespace Plinkset.Game.Economy;

public sealed class CurrencyScale(RDCurrencyScale data)
{
    public CurrencyScaleEntry? GetEntryForLevel(int level) =>
        data.entries?.Find(entry => entry is not null && entry.minLevel <= level && level <= entry.maxLevel)
            is { } found
            ? new(found.coinMultiplier, found.cherryMultiplier, found.gachaMultiplier)
            : null;
}
