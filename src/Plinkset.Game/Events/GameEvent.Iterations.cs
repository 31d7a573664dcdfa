namespace Plinkset.Game.Events;

public abstract partial class GameEvent
{
    private const int MetaItemLifetime = 14 * Duration.Day;

    private GameEventMetaItem? m_metaItem;

    /// <summary>Null until the inventory has loaded.</summary>
    public GameEventMetaItem? GetMetadataItem() =>
        m_metaItem ??= m_game.m_inventory.IsReadyForUse() ? CreateMetadataItem() : null;

    public int GetIteration() =>
        m_manageIteration && GetMetadataItem()?.GetIteration() is > 0 and int stored ? stored : ScheduleIteration();

    /// <summary>Takes the event up after a load, which may have replaced the player's items.</summary>
    internal void Resume()
    {
        m_metaItem = null;
        Advance();
    }

    /// <summary>Brings the player's state in line with the clock.</summary>
    internal void Advance()
    {
        if (!m_game.m_inventory.IsReadyForUse() || !CanTrustClock())
            return;

        RedeemTickets();
        if (m_manageIteration && GetMetadataItem() is { } meta)
            FollowSchedule(meta);
        ScheduleLinkedEvents();
        OnAdvanced();
    }

    protected virtual GameEventMetaItem? CreateMetadataItem() => GetMetaItem<GameEventMetaItem>();

    protected T? GetMetaItem<T>()
        where T : GameEventMetaItem, new() =>
        m_game.m_inventory.GetMetaItem<T>(GetResourceType().ToLowerInvariant(), m_reference);

    /// <summary>Runs on each of the event's turns, whether or not it is active.</summary>
    protected virtual void OnAdvanced() { }

    protected virtual void ResetStickyBalanceData() { }

    protected virtual void OnIterationChanged(int newIteration, int lastIteration) { }

    /// <summary>Runs once for each iteration that the player entered, even if it ended while the game was closed.</summary>
    protected virtual void OnEventEnded(int lastIteration) => UpdateEventLevel(lastIteration);

    private int ScheduleIteration() => GetSchedule()?.GetCurrentIteration() ?? EventSchedule.NoIteration;

    private bool IsInCurrentIteration()
    {
        int current = ScheduleIteration();
        return current != EventSchedule.NoIteration
            && (!m_manageIteration || GetMetadataItem()?.GetIteration() == current);
    }

    private void FollowSchedule(GameEventMetaItem meta)
    {
        int stored = meta.GetIteration();
        int current = ScheduleIteration();
        if (stored == current)
            return;

        if (stored != EventSchedule.NoIteration && meta.LastIteration != stored)
        {
            meta.LastIteration = stored;
            OnEventEnded(stored);
        }
        if (current == EventSchedule.NoIteration)
            return;

        m_stickySegments.ClearSegmentStatus();
        meta.SetIteration(current);
        KeepPastTheEnd(meta);
        ResetStickyBalanceData();
        ResetEventLevel(meta);
        OnIterationChanged(current, stored);
    }

    /// <summary>Keeps an item of this event's state on the server until well after the event.</summary>
    internal void KeepPastTheEnd(InventoryItem item) => item.SetItemExpiration(End() + MetaItemLifetime);
}
