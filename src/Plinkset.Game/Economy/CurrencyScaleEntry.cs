/*
 * Holds the multipliers that CurrencyScale returns for a level, compared by value.
 */
namespace Plinkset.Game.Economy;

public sealed record CurrencyScaleEntry(float CoinMultiplier, float CherryMultiplier, float GachaMultiplier);
