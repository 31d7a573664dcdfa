/*
 * Takes a level from payment to payout. PurchaseLevel charges energy or goes to the store,
 * StartLevel sets the end time, and taps come in through OnObjectTapped or UseClue, which pay for
 * each find. OnLevelComplete then settles the level and draws the next. All of them work on the
 * kept CurrentLevel, and the order of the calls is the caller's to keep.
 */
namespace Plinkset.Game.Events.Puzzles.Detective;

public sealed partial class DetectiveEvent
{
    public bool HasLevelIAP() => CurrentLevel.m_iapCost is not null;

    /// <summary>
    /// Free clues are never sold, even when the data names a price.
    /// </summary>
    public bool HasClueIAP() => !AreCluesFree && m_clueIAP is not null;

    public string? GetFormattedLevelIAPPrice() => FormattedPrice(CurrentLevel.m_iapCost);

    public string? GetFormattedClueIAPPrice() => FormattedPrice(m_clueIAP);

    /// <summary>Pays for the level in play with energy, or in the store when energy is short.</summary>
    public void PurchaseLevel(Action<TovanPurchaseResult> onComplete)
    {
        if (IsEventComplete())
        {
            onComplete(TovanPurchaseResult.Failed);
            return;
        }
        var level = CurrentLevel;
        // Energy goes first even when the level has a store price: with 10 energy and a cost of
        // 10, the level is paid and 0 is left.
        if (GetCurrencyQuantity() >= level.m_energyCost)
        {
            m_game.m_inventory.Transaction(
                DetectiveEvents.ENERGY_CURRENCY,
                -level.m_energyCost,
                "level_purchase",
                EventSource,
                GetTXSeq()
            );
            onComplete(TovanPurchaseResult.Success);
            return;
        }
        if (level.m_iapCost is not { } product)
        {
            onComplete(TovanPurchaseResult.Failed);
            return;
        }
        // The payload names no items, unlike the clue purchase, as the level itself is what is
        // bought.
        m_game.m_paymentProvider.Purchase(
            product.VendorID,
            new TovanPurchasePayload(new Dictionary<string, int>(), m_reference + "_" + product.Reference),
            (result, _, _) => onComplete(result)
        );
    }

    public void PurchaseClue(Action<TovanPurchaseResult, List<FinalizedReward>> onComplete)
    {
        if (IsEventComplete() || !HasClueIAP())
        {
            onComplete(TovanPurchaseResult.Failed, []);
            return;
        }
        // HasClueIAP was true above, so the product is not null here.
        var product = m_clueIAP!;
        // The payload carries the one clue; nothing is added to the inventory here.
        m_game.m_paymentProvider.Purchase(
            product.VendorID,
            new TovanPurchasePayload(
                new Dictionary<string, int> { [DetectiveEvents.CLUE_CURRENCY] = 1 },
                m_reference + "_" + product.Reference
            ),
            (result, _, rewards) => onComplete(result, rewards)
        );
    }

    public void StartLevel() => CurrentLevel.Start(m_game.GetTime());

    /// <summary>
    /// With a cooldown end of 102, second 101 is still blocked and 102 is not.
    /// </summary>
    public bool IsOnCooldown() => m_game.GetTime() < CurrentLevel.m_cooldownEnd;

    /// <returns>Whether the tap found a target on show; a tap during a cooldown counts for nothing.</returns>
    public bool OnObjectTapped(
        DetectiveObject tapped,
        out DetectiveObject? nextTarget,
        out List<FinalizedReward> finalizedRewards
    )
    {
        finalizedRewards = [];
        nextTarget = null;
        if (IsOnCooldown())
            return false;
        var level = CurrentLevel;
        if (!level.OnObjectTapped(tapped, out nextTarget))
            return false;
        // The reward is paid here and now. It is also noted on the level so that OnLevelComplete
        // can report it.
        if (level.m_itemReward is { } reward)
        {
            m_game.Transaction(reward, "object_found", EventSource, GetTXSeq(), out finalizedRewards);
            level.m_foundObjectRewards.AddRange(finalizedRewards);
        }
        return true;
    }

    /// <summary>Finds the first target still to find. A clue is spent only when it finds one.</summary>
    public DetectiveObject? UseClue(out DetectiveObject? nextTarget, out List<FinalizedReward> finalizedRewards)
    {
        nextTarget = null;
        finalizedRewards = [];
        if (!AreCluesFree && GetClueQuantity() < 1)
            return null;
        var level = CurrentLevel;
        if (level.m_objectsToFind.Count == 0)
        {
            Log.Error("DetectiveEvent::UseClue: no more objects to find");
            return null;
        }
        // Tested before paying: a clue that can find nothing, or that a cooldown would swallow, costs nothing.
        if (IsOnCooldown())
            return null;
        if (!AreCluesFree)
            m_game.m_inventory.Transaction(DetectiveEvents.CLUE_CURRENCY, -1, EventSource, "use_clue", null);
        level.m_cluesUsed++;
        // The first target left is on show by definition, so it can go through the same path as a
        // tap and earn the same item reward.
        var target = level.m_objectsToFind[0];
        return OnObjectTapped(target, out nextTarget, out finalizedRewards) ? target : null;
    }

    /// <summary>Ends the level in play, pays its completion when every target was found, and draws the next one.</summary>
    public bool OnLevelComplete(out List<FinalizedReward> finalizedRewards)
    {
        finalizedRewards = [];
        // Held before the number moves on, since the log and the rewards concern the level just
        // played.
        var level = CurrentLevel;
        var completed = level.m_objectsToFind.Count == 0;
        var number = GetCurrentLevelNumber();
        // Works back from the end time: for 60 seconds ending at 1060, a call at 1045 gives 1045 +
        // 60 - 1060 = 45. The clamp holds a late call at 60.
        var played = Math.Clamp(
            m_game.GetTime() + level.m_durationInSeconds - level.m_endTime,
            0,
            level.m_durationInSeconds
        );
        (m_game as Plinkset)?.m_analyticsAV2.LogDetectiveLevelEnd(
            number,
            played,
            completed,
            level.m_correctTaps,
            level.m_cluesUsed,
            level.m_incorrectTaps
        );
        if (completed)
        {
            if (level.m_completionReward is { } reward)
                m_game.Transaction(reward, "level_end", EventSource, GetTXSeq(), out finalizedRewards);
            // Only a completed level moves the number; an unfinished one is drawn again from the
            // same row.
            GetSavedData()?.IncrementLevel();
        }
        // Must follow the transaction, whose out argument replaces the list. These were paid at
        // each find and are only reported here, also when the level was not completed.
        finalizedRewards.AddRange(level.m_foundObjectRewards);
        m_currentLevelNumber = GetCurrentLevelNumber();
        m_currentLevel = GenerateLevel(m_currentLevelNumber);
        return completed;
    }

    private string? FormattedPrice(IAPProduct? product) =>
        product is null ? null : m_game.m_paymentProvider.GetFormattedPrice(product.VendorID);
}
