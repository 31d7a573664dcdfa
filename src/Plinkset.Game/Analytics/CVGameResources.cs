using Corvane.AnalyticsSdk.Records;
using static Plinkset.Game.RefData.Records.Economy.CVResourceType;

namespace Plinkset.Game.Analytics;

/// <summary>Says what sort of resource an item is: by its record, or else by the family that its name belongs to.</summary>
public sealed class CVGameResources(Func<CasualDataStoreModel> getDataModel)
{
    private const string RejectedPrefix = "iapclaim_";

    // Items that are made by name, and so have no record. The first match wins.
    private static readonly CVResourceSet[] s_generatedItems =
    [
        new("puzzle_{*}_unmerged", Consumable_Deferrable),
        new("puzzle_{*}_merged_2", Consumable_Deferrable),
        new("puzzle_{*}_complete", Consumable_Deferrable),
        new("{*}_point_unmerged", Consumable_Deferrable),
        new("{*}_point_merged", Consumable_Deferrable),
        new("collectible_card_event_{*}_pack", Consumable_Deferrable),
        new("{*}_puzzle_reward_{*}", Durable_Deferrable),
        new("{*}_LevelGateUnlock", Consumable_Deferrable),
    ];

    /// <summary>Marks of claimed purchases are kept as items, but are nothing that the player owns.</summary>
    public static bool IsRejected(string itemReference) =>
        itemReference.StartsWith(RejectedPrefix, StringComparison.Ordinal);

    public static CVResourceSet? FindAutoGenResourceSet(string itemReference) =>
        Array.Find(s_generatedItems, set => set.Matches(itemReference));

    public void GetCVAnalyticsInfo(
        string itemReference,
        out ResourceClass resourceClass,
        out ResourceUsageType usageType,
        out bool rejectLog
    )
    {
        rejectLog = IsRejected(itemReference);
        usageType = ResourceUsageType.Deferrable;
        resourceClass = (rejectLog ? None : TypeOf(itemReference)) switch
        {
            SoftCurrency => ResourceClass.SoftCurrency,
            HardCurrency => ResourceClass.HardCurrency,
            Durable_Deferrable => ResourceClass.Durable,
            _ => ResourceClass.Consumable,
        };
    }

    private CVResourceType TypeOf(string itemReference) =>
        getDataModel().CasualItems.Get(itemReference)?.resourceType
        ?? FindAutoGenResourceSet(itemReference)?.resourceType
        ?? None;

    /// <param name="setName">A name in which {*} stands for any text.</param>
    public sealed record CVResourceSet(string setName, CVResourceType resourceType)
    {
        private readonly string[] m_pieces = setName.Split("{*}");

        public bool Matches(string name) =>
            name.StartsWith(m_pieces[0], StringComparison.Ordinal)
            && name.EndsWith(m_pieces[^1], StringComparison.Ordinal)
            && Array.TrueForAll(m_pieces, name.Contains);
    }
}
