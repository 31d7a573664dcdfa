/*
 * Runs a set of totems named by the event record. Listing, badges, downloads and resets all work
 * on totems built anew from the depot, so lasting changes are kept in the inventory items and not
 * in the Totem objects. The record also names which totem each of three generic items stands for,
 * and a change of iteration resets the whole set.
 */
namespace Plinkset.Game.Events.Climbs;

/// <summary>A set of totems for the length of an event; a new iteration empties them all.</summary>
public sealed class TotemEvent : GameEvent
{
    public const string resourceType = "TotemEvent";
    public const int EXTRA_DAYS_UNTIL_EXPIRATION = 7;

    private readonly RDTotemEvent m_referenceData;
    private readonly Totems m_totemDepot;

    public TotemEvent(RDTotemEvent record, IEventDepotController depot, Totems totems, InventoryController inventory)
        : base(record, depot)
    {
        m_referenceData = record;
        m_totemDepot = totems;
    }

    public string m_displayName => m_referenceData.displayName ?? "";
    public string m_descriptionText => m_referenceData.descriptionText ?? "";
    public string EventTotem1 => m_referenceData.eventTotem1 ?? "";
    public string EventTotem2 => m_referenceData.eventTotem2 ?? "";
    public string EventTotem3 => m_referenceData.eventTotem3 ?? "";

    /// <summary>Built afresh, so that each reads the player's items as they are now.</summary>
    private List<Totem> m_totems => [.. (m_referenceData.totems ?? []).Select(m_totemDepot.Get).OfType<Totem>()];

    public List<Totem> GetTotems() => m_totems;

    /// <summary>
    /// True says only that the item is one of the three generics; the converted reference is still
    /// empty if the record names no totem for it.
    /// </summary>
    public bool ConvertGenericTotem(string itemName, out string convertedReference)
    {
        convertedReference = itemName switch
        {
            TotemEvents.GENERIC_TOTEM_1 => EventTotem1,
            TotemEvents.GENERIC_TOTEM_2 => EventTotem2,
            TotemEvents.GENERIC_TOTEM_3 => EventTotem3,
            _ => "",
        };
        return TotemEvents.IsGenericTotemItem(itemName);
    }

    public override int GetNotificationCount() =>
        m_totems.Exists(totem => totem.IsTotemActive()) ? 1 : base.GetNotificationCount();

    public override bool DownloadAssetBundles()
    {
        var ready = true;
        // The &= does not short-circuit, so a bundle that is not ready does not keep the later
        // ones from being requested.
        foreach (var totem in m_totems)
            ready &= DownloadAssetBundle(totem.m_assetBundle);
        return ready;
    }

    protected override GameEventMetaItem? CreateMetadataItem() =>
        m_game.m_inventory.GetItem<GameEventMetaItem>(m_reference);

    protected override void OnIterationChanged(int newIteration, int lastIteration)
    {
        base.OnIterationChanged(newIteration, lastIteration);
        // Besides losing its progress, each totem's item gets an expiry 7 days past the event's
        // end.
        foreach (var totem in m_totems)
            totem.ResetTotem(End() + EXTRA_DAYS_UNTIL_EXPIRATION * Duration.Day);
    }

    public override string GetTitle() => m_displayName;
}
