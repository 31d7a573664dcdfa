namespace Plinkset.Game.Tests.Events.Sample;

/// <summary>A gauge that the cherries of the player's rounds fill; once full it pays its reward, once a run.</summary>
public sealed class RainGauge(RDRainGauge record, IEventDepotController depot) : GameEvent(record, depot)
{
    public const string RewardEvent = "rain_gauge_full";

    public int CherriesToFill => record.cherriesToFill;

    /// <summary>Zero until the inventory has loaded.</summary>
    public int Cherries => Item?.Cherries ?? 0;

    public bool IsFull => CherriesToFill > 0 && Cherries >= CherriesToFill;

    public bool IsPaid => Item?.IsPaid == true;

    private RainGaugeItem? Item => GetMetadataItem() as RainGaugeItem;

    public RewardGroup? GetReward() => m_game.m_rewardGroups.Get(record.rewardGroup);

    public override string GetTitle() => record.title ?? "";

    public override string GetBackgroundImage() => record.backgroundPath ?? "";

    public override string GetSpecialText() => IsFull ? "Full!" : $"{Cherries:N0}/{CherriesToFill:N0}";

    /// <summary>Adds a round's cherries; the round that fills the gauge pays its reward, with what it became.</summary>
    public List<FinalizedReward> Fill(int cherries)
    {
        if (cherries <= 0 || Item is not { } item || item.IsPaid)
            return [];

        item.Cherries = int.CreateSaturating((long)item.Cherries + cherries);
        if (!IsFull || GetReward() is not { } reward)
            return [];

        // Marked before the grant, so that a hook heard twice cannot pay twice.
        item.IsPaid = true;
        m_game.Transaction(reward, RewardEvent, GetUniqueEventReference(), out var paid);
        return paid;
    }

    protected override GameEventMetaItem? CreateMetadataItem() => GetMetaItem<RainGaugeItem>();

    protected override void OnIterationChanged(int newIteration, int lastIteration)
    {
        if (Item is not { } item)
            return;
        item.Cherries = 0;
        item.IsPaid = false;
    }
}
