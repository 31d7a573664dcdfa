/*
 * Turns one kind of player activity into event tickets. The handlers reduce what happened to an
 * amount, and pass it to AddProgress when it is of the kind that the trigger names. AddProgress
 * keeps the running total in an inventory item; once that reaches the trigger's amount and a
 * random draw succeeds, AwardTicket resets the item and hands out the tickets. The handlers do not
 * test IsActive themselves, so the caller has to do it first.
 */
using static Plinkset.Game.RefData.Records.Events.RDEventTicketDistributor;

namespace Plinkset.Game.Events.Tickets;

/// <summary>Counts one kind of activity, and hands out event tickets when there has been enough of it.</summary>
public sealed class EventTicketDistributor(RDEventTicketDistributor data, TriggerData trigger, CasualGame game)
{
    private const int ItemLifetime = 28 * Duration.Day;

    public string m_reference => data.reference ?? "";

    public TriggerType m_triggerType => trigger.trigger;

    private EventSchedule? m_schedule => game.m_schedules.Get(data.ScheduleReference);

    /// <summary>
    /// A schedule that cannot be found counts as inactive. The item is fetched only after the
    /// schedule has passed, so this check does not renew its expiry outside the schedule.
    /// </summary>
    public bool IsActive() =>
        game.IsOnlineAndTimeValid()
        && m_schedule?.IsActive() == true
        && GetItem() is { } item
        && !IsCoolingDown(item.GetLastTriggerTime())
        && (data.UserSegmentReferences ?? []).TrueForAll(game.m_userSegments.Evaluate);

    /// <summary>
    /// Each call moves the expiry to 28 days from now, even when the caller only reads the
    /// progress.
    /// </summary>
    public EventTicketDistributorItem? GetItem()
    {
        var item = game.m_inventory.GetItem<EventTicketDistributorItem>(m_reference);
        item?.SetItemExpiration(game.GetTime() + ItemLifetime);
        return item;
    }

    public int GetProgress() => GetItem()?.GetProgress() ?? 0;

    public int GetRequiredProgress() => trigger.amount;

    /// <summary>The rounds that the player's cherries still pay for at their usual bet; -1 when that is unknown.</summary>
    public float GetRemainingRounds()
    {
        // A spend of 0 divides to infinity, which satisfies RoundsLeftMoreThan. With no cherries
        // either the result is NaN, which fails both range tests in OnGameComplete.
        float spendPerRound = game.m_userProfiler.AverageCherryRoundSpend7Day();
        return spendPerRound < 0 ? -1 : game.m_inventory.QuantityOfItem(game.HardCurrencyName()) / spendPerRound;
    }

    /// <summary>
    /// The rounds-left triggers add the whole trigger amount, so one game is enough to reach it. A
    /// game that does not match adds 0, and AddProgress then stops before it fetches the item or
    /// draws.
    /// </summary>
    public void OnGameComplete(GameFinishedSignal gameResult) =>
        AddProgress(
            m_triggerType switch
            {
                TriggerType.EarnCherriesOnStage => gameResult.m_cherriesEarned,
                TriggerType.EarnCoinsOnStage => gameResult.m_coinsEarned,
                TriggerType.PlayHighRollerRound when gameResult.m_isHighRollerStage => 1,
                TriggerType.PlayRound => 1,
                TriggerType.WinAnyBingo => gameResult.m_bingosAchieved.Values.Sum(),
                TriggerType.WinMegaBingo => gameResult.m_bingosAchieved.GetValueOrDefault(
                    GameFinishedSignal.MegaBingoKey
                ),
                TriggerType.RoundsLeftLessThan
                    when GetRemainingRounds() is >= 0 and var left && left < trigger.amount => trigger.amount,
                TriggerType.RoundsLeftMoreThan
                    when GetRemainingRounds() is >= 0 and var left && left > trigger.amount => trigger.amount,
                _ => 0,
            }
        );

    public void OnCherriesSpentOnStage(int amount) => Count(TriggerType.SpendCherriesOnStage, amount);

    public void OnRealMoneySpent(int usdPennies) => Count(TriggerType.SpendRealMoney, usdPennies);

    public void OnLevelUp(int numLevelsPassed) => Count(TriggerType.LevelUp, numLevelsPassed);

    /// <summary>A lost draw keeps the progress, so the next addition draws again.</summary>
    public void AddProgress(int amount)
    {
        // Without an item the comparison is with null and therefore false, so nothing is drawn.
        if (amount != 0 && GetItem()?.AddProgress(amount) >= trigger.amount && Rng.Game.Value() <= data.ChanceToTrigger)
            AwardTicket();
    }

    public void AwardTicket()
    {
        // Surplus is dropped: with 10 needed, 8 plus 7 leads to one award and a progress of 0, not
        // 5. The stored time starts the cooldown.
        GetItem()?.ResetTrigger(game.GetTime());
        foreach (string reference in data.EventTicketItemReferences ?? [])
        {
            if (game.m_eventTickets.Get(reference) is { } ticket)
                game.m_inventory.Transaction(ticket.Reference, 1, "event_ticket_earned", "event_ticket_distributor");
        }
    }

    /// <summary>
    /// The division drops the part minute, so a delay of 2 still holds after 1 minute and 59
    /// seconds. A negative time means no award yet, hence no cooldown.
    /// </summary>
    private bool IsCoolingDown(int lastAward) =>
        lastAward >= 0 && (game.GetTime() - lastAward) / Duration.Minute < data.TriggerDelayInMinutes;

    private void Count(TriggerType type, int amount)
    {
        if (type == m_triggerType)
            AddProgress(amount);
    }
}
