/*
 * Changes the player's progress: starts tiers, adds points, pays claims and reruns failed tiers.
 * Points are an inventory quantity, while the tier number and end time sit on the points item, so
 * each action is a transaction, a call to StartTier, or both. A claim moves to the next tier; the
 * two reruns start the same tier with a new timer.
 */
namespace Plinkset.Game.Events.Timed;

public sealed partial class TimePressureEvent
{
    public void StartEvent() => StartTier(1);

    /// <summary>A tier never runs past the end of progress.</summary>
    public void StartTier(int tierNumber)
    {
        var now = m_time.CurrentUnixTime();
        // The test reads the tier number still stored, so claiming the last allowed tier moves the
        // number one past the limit, and only then does the event count as complete.
        if (IsEventComplete() || GetPointsItem() is not { } item)
            return;
        item.SetCurrentTier(tierNumber);
        // With 1000 seconds of progress left, a tier of 3600 seconds gets 1000.
        item.SetTierEndTime(now + Math.Min(GetProgressEndTime() - now, TimeToComplete(tierNumber)));
    }

    /// <summary>The cherries of one round, capped at what the tier still needs.</summary>
    public void AddPoints(int pointsEarned, string stageReference)
    {
        if (!CanRunOnStage(stageReference))
            return;
        // Fractions round up: a boost of 1.5 on 3 points gives 5.
        var delta = (int)MathF.Ceiling(GetBoostValue() * pointsEarned);
        var end = GetTierEndTime();
        var now = m_time.CurrentUnixTime();
        string? toaster;
        // An end of -1 means not started. It takes this branch so that CanEarnPoints ends the call
        // quietly; otherwise the failure toaster would show.
        if (end == -1 || now < end)
        {
            if (!CanEarnPoints())
                return;
            int points = GetPoints(),
                requirement = GetCurrentTierRequirement();
            // At 18 of 20 points, a delta of 5 becomes 2 and completes the tier.
            if (points + delta > requirement)
                delta = requirement - points;
            m_inventory.Transaction(GetPointsReference(), delta, m_reference, PointsSource);
            if (points + delta < requirement)
                return;
            LogEventTierTimeUp(GetCurrentTierNumber(), true, 0, end - now);
            toaster = m_data.toasterOnSuccess;
        }
        else
            toaster = m_data.toasterOnFailure;
        if (!string.IsNullOrEmpty(toaster))
            m_toasters.ShowToaster(toaster, m_reference + "_" + GetCurrentTierNumber().AsString());
    }

    public List<FinalizedReward> ClaimCompletedTier()
    {
        if (!IsTierComplete())
            return [];
        List<FinalizedReward> rewards = [];
        // Rewards depend on the current tier number, so they are paid before StartTier advances
        // it.
        if (GetCurrentTierRewards() is { } group)
            m_game.Transaction(group, m_reference, "heist_event_tier", out rewards);
        // Clearing the points also stops a second claim when StartTier does nothing because
        // progress has ended.
        m_inventory.Transaction(GetPointsReference(), -GetPoints(), m_reference, "heist_event_tier_start");
        m_game.m_goalEvents.SignalGoals(new TPETierCompleteSignal());
        StartTier(GetCurrentTierNumber() + 1);
        return rewards;
    }

    /// <summary>What keeping the points costs: a share of them, never nothing for something.</summary>
    public int ProgressKeepCost()
    {
        var points = GetPoints();
        // At a scalar of 0.5, 5 points cost 2, since halves round to even, and 1 point rounds to 0
        // but costs 1.
        var cost = RoundEven(keepProgressCostScalar * points);
        return points >= 1 && cost == 0 && keepProgressCostScalar > 0 ? 1 : cost;
    }

    public bool CanPayToKeepProgress() => ProgressKeepCost() > 0;

    public bool CanAffordToKeepProgress() => m_inventory.QuantityOfItem(m_eventCurrency) >= ProgressKeepCost();

    /// <summary>
    /// Asks for the tier's full time, which StartTier would otherwise cut short.
    /// </summary>
    public bool IsEnoughTimeToKeepProgress() =>
        GetProgressEndTime() - m_time.CurrentUnixTime() >= GetCurrentTierTimeToComplete();

    /// <summary>Runs the failed tier again with its points, for the event's currency.</summary>
    public bool ExtendFailedTier()
    {
        var cost = ProgressKeepCost();
        // A cost of zero is refused as well, so a tier failed without points can be rerun only
        // through RestartFailedTier.
        if (!IsEnoughTimeToKeepProgress() || cost < 1 || !CanAffordToKeepProgress())
            return false;
        LogEventTierTimeUp(GetCurrentTierNumber(), false, GetCurrentTierRequirement() - GetPoints(), 0);
        m_inventory.Transaction(m_eventCurrency, -cost, m_reference, "heist_event_save_progress");
        StartTier(GetCurrentTierNumber());
        return true;
    }

    /// <summary>Runs the failed tier again from no points.</summary>
    public void RestartFailedTier()
    {
        // Logged before the points are taken: 14 of 20 reports 6 remaining, where afterwards it
        // would report 20.
        LogEventTierTimeUp(GetCurrentTierNumber(), false, GetCurrentTierRequirement() - GetPoints(), 0);
        m_inventory.Transaction(GetPointsReference(), -GetPoints(), m_reference, "heist_event_reset_progress");
        StartTier(GetCurrentTierNumber());
    }
}
