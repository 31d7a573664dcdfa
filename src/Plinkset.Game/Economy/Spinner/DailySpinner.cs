namespace Plinkset.Game.Economy.Spinner;

/// <summary>A wheel of prizes. One round played after a window has opened earns that window's free spin.</summary>
public sealed partial class DailySpinner
{
    private readonly RDDailySpinner m_data;
    private readonly CasualGame m_game;
    private readonly RewardGroup? m_reelRewardGroup;
    private readonly List<int> m_resetHours;

    public DailySpinner(RDDailySpinner data, CasualGame game)
    {
        (m_data, m_game) = (data, game);
        m_reelRewardGroup = game.m_rewardGroups.Get(data.reelRewardGroup);
        m_resetHours = [.. ResetHours.Order()];
        CheckForRollover();
    }

    public SpinResult? LastSpinResult { get; private set; }

    /// <summary>Whether the lobby has already opened the wheel by itself in this run of the app.</summary>
    public bool SeenThisSession { get; set; }

    public int FreeSpinsPerDay => m_data.freeSpinsPerDay;
    public float PurchasedSpinScalar => m_data.purchasedSpinScalar;
    public int PurchaseLimit => m_data.purchaseLimit;

    private DailySpinnerItem m_savedData
    {
        get
        {
            var item = m_game.m_inventory.GetItem<DailySpinnerItem>(DailySpinnerItem.Reference)!;
            item.SetResetHours(m_resetHours);
            return item;
        }
    }
    private int Now => m_game.GetTime();

    private IEnumerable<int> ResetHours =>
        Enumerable
            .Range(0, Math.Max(0, FreeSpinsPerDay))
            .Select(window => (int)(1440f / FreeSpinsPerDay / 60 * window + DailySpinners.ResetHour) % 24);

    public bool IsRolloverPending() => Now >= m_savedData.GetNextRolloverTime();

    /// <summary>Only a spin moves the rollover on, so it stays pending until then.</summary>
    public void CheckForRollover()
    {
        if (!IsRolloverPending())
            return;
        var saved = m_savedData;
        saved.ResetDailyPaidSpins();
        if (saved.GetLastRoundTimestamp() < saved.GetNextFreeSpinDate())
            saved.SetDailyRoundsPlayed(0);
    }

    /// <summary>Seconds until the next window opens; negative once it has.</summary>
    public int FreeSpinCooldownRemaining() => m_savedData.GetNextFreeSpinDate() - Now;

    public bool IsFreeSpinAvailable()
    {
        var saved = m_savedData;
        return saved.GetDailyRoundsPlayed() > 0
            && saved.GetLastRoundTimestamp() >= saved.GetNextFreeSpinDate()
            && FreeSpinCooldownRemaining() < 1;
    }

    /// <param name="highestStage">Every room counts the same.</param>
    public void RecordRoundPlayed(bool highestStage) => m_savedData.IncrementDailyRoundsPlayed(Now);

    private IAPProduct? m_iapProduct => m_game.m_IAPProducts.Get(m_data.purchasedSpinCost);

    public bool HasIAP() => m_iapProduct is not null;

    public string GetFormattedIAPPrice() =>
        m_iapProduct is { } product ? m_game.m_paymentProvider.GetFormattedPrice(product.VendorID) : "";

    /// <summary>
    /// The prize is drawn before paying, and the purchase grants it; the spinner only counts the spin.
    /// </summary>
    /// <param name="onComplete">The result and the store's transaction id, empty when nothing was bought.</param>
    public void PurchaseSpin(Action<TovanPurchaseResult, string> onComplete)
    {
        if (!CanPurchaseSpin() || m_iapProduct is not { } product)
        {
            onComplete(TovanPurchaseResult.Failed, "");
            return;
        }
        var prize = GetSpinReward(isPaidSpin: true, out var prizeIndex);
        var items = prize is { ItemName: { } item } ? new Dictionary<string, int> { [item] = prize.QuantityMin } : [];
        m_game.m_paymentProvider.Purchase(
            product.VendorID,
            new TovanPurchasePayload(items, $"daily_spinner_spin_{m_data.reference}_{product.Reference}"),
            (result, bought, rewards) =>
            {
                if (result == TovanPurchaseResult.Success)
                {
                    LastSpinResult = new(prizeIndex, rewards);
                    DoSpin(isPaidSpin: true);
                }
                onComplete(result, bought?.m_transactionID ?? "");
            }
        );
    }

    public bool CanPurchaseSpin() =>
        HasIAP() && !IsFreeSpinAvailable() && m_savedData.GetDailyPaidSpins() < PurchaseLimit;

    public int PaidSpinCooldownRemaining() =>
        m_savedData.GetDailyPaidSpins() < PurchaseLimit ? 0 : m_savedData.GetNextRolloverTime() - Now;

    /// <summary>A free spin draws and grants its prize. A paid one is only counted: its purchase grants.</summary>
    public void DoSpin(bool isPaidSpin)
    {
        var saved = m_savedData;
        if (isPaidSpin)
            saved.IncrementDailyPaidSpins();
        else
            LastSpinResult = GrantFreePrize();

        if (saved.GetNextFreeSpinDate() < Now)
            saved.UpdateNextFreeSpinDate();
        if (saved.GetNextRolloverTime() < Now)
            saved.SetNextRolloverTime();
    }

    private SpinResult GrantFreePrize()
    {
        if (GetSpinReward(isPaidSpin: false, out var prizeIndex) is not { } prize)
            return new(prizeIndex, []);
        m_game.Transaction(
            RewardGroup.Of(prize),
            "daily_spinner",
            "daily_spinner_free_reward",
            Guid.NewGuid().ToString(),
            out var granted
        );
        return new(prizeIndex, granted);
    }

    /// <param name="m_prizeIndex">The wedge that won; -1 for a prize that had to be replaced.</param>
    public sealed record SpinResult(int m_prizeIndex, List<FinalizedReward> m_rewards);
}
