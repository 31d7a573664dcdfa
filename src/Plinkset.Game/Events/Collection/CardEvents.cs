/*
 * Keeps the card events and translates generic packs and cards into the items of the active one.
 * Rewards can name a generic item, and the conversion looks up the running event each time, so the
 * same reward yields different cards from event to event. The generic items are registered with
 * the event system and may be given out only while they convert to something.
 */
using System.Collections.Immutable;
using static Plinkset.Game.Economy.ItemConstants;

namespace Plinkset.Game.Events.Collection;

/// <summary>The card events, and the generic items that stand for the running one's packs and featured cards.</summary>
public sealed class CardEvents : EventDepotController<RDCardEvent, CardEvent>
{
    public CardEvents(EventKit kit)
        : base(kit) => kit.Game.m_casualInbox.RegisterMessageType<CardRequestMessage, CardRequestMessageData>();

    private static readonly ImmutableArray<string> s_genericPacks =
    [
        CardPacks.Standard,
        CardPacks.Common,
        CardPacks.Rare,
        CardPacks.Epic,
    ];
    /// <summary>
    /// The order matters: an item's index here picks the event's featured card, so generic_card_3
    /// at index 2 gives eventCard3.
    /// </summary>
    private static readonly ImmutableArray<string> s_genericCards =
    [
        .. Enumerable.Range(1, 8).Select(number => $"generic_card_{number}"),
    ];

    public static bool IsGenericCardItem(string reference) => s_genericCards.Contains(reference);

    /// <summary>
    /// False means that the item is not a generic card, no event is active or the event names no
    /// card at that place; converted then holds the reference as it came.
    /// </summary>
    public bool ConvertGenericCardName(string reference, out string converted)
    {
        string? card = IsGenericCardItem(reference)
            ? GetActiveEvent()?.GetFeaturedCard(s_genericCards.IndexOf(reference))
            : null;
        converted = card ?? reference;
        return card is not null;
    }

    public string GetConvertedReward(string itemName)
    {
        if (s_genericPacks.Contains(itemName))
            return GetActiveEvent()?.GetPackItem(itemName) ?? itemName;

        // The result flag can be ignored, since converted falls back to the item's own name.
        ConvertGenericCardName(itemName, out string converted);
        return converted;
    }

    /// <summary>The generic pack that stands for an event's own; empty for any other item.</summary>
    public string GetGenericCurrencyName(string reference) =>
        s_genericPacks.FirstOrDefault(pack => Models.Exists(cardEvent => cardEvent.GetPackItem(pack) == reference))
        ?? "";

    protected override void RegisterEventItems()
    {
        foreach (string item in s_genericPacks.Concat(s_genericCards))
            RegisterEventItem(item);
    }

    /// <summary>
    /// A name that converts to itself has nothing real behind it, such as a generic pack while no
    /// event runs, so it is held back.
    /// </summary>
    protected override bool AllowItemDistribution(string itemReference, CanAwardItemFilter filter) =>
        GetConvertedReward(itemReference) != itemReference;

    /// <summary>
    /// The balance record must exist but is not handed on. Card sets that can't be found are
    /// dropped, and the event is still built.
    /// </summary>
    protected override CardEvent? Build(RDCardEvent record) =>
        Find<RDCardEventArt>(record.artSet) is { } art && Find<RDCardEventBalance>(record.balanceSet) is not null
            ? new(record, art, [.. (record.cardSets ?? []).Select(Find<RDCardSet>).OfType<RDCardSet>()], this)
            : null;
}
