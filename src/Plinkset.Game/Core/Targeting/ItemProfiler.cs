/*
 * Answers qualifier comparisons through typed getters that return whether the fact is known, where
 * this base class knows just the two currency balances and subclasses can override each getter.
 */
namespace Plinkset.Game.Core.Targeting;

/// <summary>The facts that item qualifiers compare. Each getter tells whether it knows the fact.</summary>
public class ItemProfiler(CasualGame game) : TovanController
{
    protected CasualGame m_game { get; } = game;

    public virtual bool GetInt(ItemView? item, int comparisonData, out int value)
    {
        var currency = (ItemQualifier.Qualifier)comparisonData switch
        {
            ItemQualifier.Qualifier.HardCurrency => m_game.HardCurrencyName(),
            ItemQualifier.Qualifier.SoftCurrency => m_game.SoftCurrencyName(),
            _ => null,
        };
        // Runs for other qualifiers too, with a null currency; the result then is false, so
        // callers must check it before using value.
        value = m_game.m_inventory.QuantityOfItem(currency);
        return currency is not null;
    }

    public virtual bool GetFloat(ItemView? item, int comparisonData, out float value) => Unknown(out value);

    public virtual bool GetBool(ItemView? item, int comparisonData, out bool value) => Unknown(out value);

    public virtual bool GetString(ItemView? item, int comparisonData, out string? value) => Unknown(out value);

    private static bool Unknown<T>(out T? value)
    {
        value = default;
        return false;
    }
}
