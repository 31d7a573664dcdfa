namespace Plinkset.Game.Events.Timed;

/// <summary>An event that, when it ends, pays a share of the player's biggest single win of one item.</summary>
public sealed class RewardMatchEvent(RDRewardMatchEvent record, IEventDepotController depot) : GameEvent(record, depot)
{
    private const string BiggestWinTrait = "biggest_win";

    public string TargetItem => record.targetItem ?? "";

    public int BiggestWin => GetMetadataItem()?.GetTraitInt(BiggestWinTrait, 0) ?? 0;

    public override string GetTitle() => record.eventName ?? "";

    public override string GetBackgroundImage() => record.backgroundImage ?? "";

    public override bool DownloadAssetBundles() => DownloadAssetBundle(record.assetBundle);

    public int GetPayout() => Math.Min((int)MathF.Ceiling(BiggestWin * record.percentOfWinnings), record.maxPayoutBase);

    public void RecordWin(int quantity)
    {
        if (quantity > BiggestWin)
            GetMetadataItem()?.SetItemTrait(BiggestWinTrait, quantity);
    }

    protected override void OnEventEnded(int lastIteration)
    {
        base.OnEventEnded(lastIteration);
        if (GetPayout() is > 0 and int payout)
            m_game.m_inventory.Transaction(TargetItem, payout, "reward_match", m_reference);
    }

    protected override void OnIterationChanged(int newIteration, int lastIteration) =>
        GetMetadataItem()?.SetItemTrait(BiggestWinTrait, 0);
}
