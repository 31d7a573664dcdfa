/*
 * Loads a record's price and segment pairs in their listed order, then offers the price of the
 * first segment that accepts the player's profile. The order of the record therefore decides who
 * gets which price.
 */
using static Plinkset.Game.RefData.Records.Store.RDIAPProduct;

namespace Plinkset.Game.Store;

/// <summary>The price codes that an offer may be sold at, each for the players of one segment, most specific first.</summary>
public sealed class IAPSegment
{
    private const CurrencyCost NoPrice = CurrencyCost.usd_99_99;

    private readonly OrderedDictionary<CurrencyCost, SegmentData> m_segments = [];
    private readonly UserProfiler m_userProfiler;

    public IAPSegment(RDIAPSegment record, UserSegments userSegments, UserProfiler userProfiler)
    {
        m_userProfiler = userProfiler;
        foreach (var entry in (record.segments ?? []).OfType<RDIAPSegment.SegmentData>())
        {
            // An entry whose segment isn't found is left out, and of two entries with the same
            // price the first wins.
            if (userSegments.Get(entry.userSegment) is { } segment)
                m_segments.TryAdd(entry.cost, new(segment, entry.cost));
        }
    }

    public string Reference { get; init; } = "";

    public IReadOnlyDictionary<CurrencyCost, SegmentData> GetSegmentedPairs() => m_segments;

    public List<CurrencyCost> GetAllIAPs() => [.. m_segments.Keys];

    public bool GetCurrentIAPCost(out CurrencyCost cost)
    {
        // Evaluated afresh on each call, so the price can change with the profile.
        foreach (var (price, data) in m_segments)
        {
            if (data.m_userSegment.Evaluates(m_userProfiler))
            {
                cost = price;
                return true;
            }
        }
        // The out value is set even on false, so callers must check the result.
        cost = NoPrice;
        return false;
    }

    public sealed record SegmentData(UserSegment m_userSegment, CurrencyCost m_cost);
}
