namespace Plinkset.Game.Events.Collection;

/// <summary>An event of collectible cards, which come in packs and make up sets.</summary>
public sealed class CardEvent : GameEvent
{
    private const string GenericPrefix = "generic_";

    private readonly RDCardEvent m_record;
    private readonly RDCardEventArt m_art;
    private readonly List<RDCardSet> m_sets;
    private readonly string?[] m_featuredCards;

    public CardEvent(RDCardEvent record, RDCardEventArt art, List<RDCardSet> sets, IEventDepotController depot)
        : base(record, depot)
    {
        m_record = record;
        m_art = art;
        m_sets = sets;
        m_featuredCards =
        [
            record.eventCard1,
            record.eventCard2,
            record.eventCard3,
            record.eventCard4,
            record.eventCard5,
            record.eventCard6,
            record.eventCard7,
            record.eventCard8,
        ];
    }

    public string Reference => m_reference;

    protected override string? AlertReference => m_record.alertReference;

    public override string GetTitle() => m_record.displayName ?? "";

    public override string GetBackgroundImage() => m_art.backgroundImage ?? "";

    public override bool DownloadAssetBundles() =>
        m_sets.Aggregate(
            DownloadAssetBundle(m_art.assetBundle),
            (ready, set) => DownloadAssetBundle(set.bundle) && ready
        );

    /// <summary>Lets the offers that wait on how far the event has run see where it stands now.</summary>
    public void CheckTSOTriggers()
    {
        var (start, end) = (Start(), End());
        if (end <= start)
            return;
        var elapsed = Math.Clamp((float)(m_game.GetTime() - start) / (end - start), 0, 1);
        m_game.m_TSOs.ReportTrigger(RDGameTrigger.GameTriggerType.CardEventDuration, 0, elapsed);
    }

    /// <summary>Lets the offers that wait on finished sets know when a grant of cards finishes one.</summary>
    public void CheckSetCompletion(IReadOnlyDictionary<string, int> deltas)
    {
        if (!m_sets.Exists(set => set.cards?.Exists(deltas.ContainsKey) == true))
            return;
        var inventory = m_game.m_inventory;
        var before = CompletedSetFraction(card => inventory.QuantityOfItem(card) - deltas.GetValueOrDefault(card));
        var after = CompletedSetFraction(inventory.QuantityOfItem);
        if (before != after)
            m_game.m_TSOs.ReportTrigger(RDGameTrigger.GameTriggerType.CardEventCompletion, before, after);
    }

    private float CompletedSetFraction(Func<string, int> held) =>
        (float)m_sets.Count(set => set.cards is { Count: > 0 } cards && cards.TrueForAll(card => held(card) > 0))
        / m_sets.Count;

    /// <summary>The card that a generic card stands for, by its place from 0; null when the event names none.</summary>
    public string? GetFeaturedCard(int index) =>
        m_featuredCards.ElementAtOrDefault(index) is { Length: > 0 } card ? card : null;

    /// <summary>This event's own item for a generic pack.</summary>
    public string GetPackItem(string genericPack) => $"{m_reference}_{genericPack[GenericPrefix.Length..]}";

    /// <summary>The bonus that comes with each copy of a card.</summary>
    public string? GetPullReward(string card) =>
        m_sets.Find(set => set.cards?.Contains(card) == true) is { cards: { } cards } found
            ? m_game
                .FindRecord<RDCardSetBalance>(found.cardSetBalance)
                ?.cards?.ElementAtOrDefault(cards.IndexOf(card))
                ?.pullReward
            : null;
}
