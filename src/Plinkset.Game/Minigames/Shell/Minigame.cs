/*
 * Answers questions about one minigame from its data record, balance record and reward groups, and
 * sells its paid replay. The plain properties pass on record values, with null text turned into an
 * empty string. Replay calls all rest on GetPriceTier: the player's spend picks a tier, and the
 * tier gives the bet override and the product that PurchaseReplay buys. A missing tier or product
 * comes back as null, a default or a failed result, not as an exception.
 */
namespace Plinkset.Game.Minigames.Shell;

/// <summary>A minigame's records joined with its reward groups.</summary>
public sealed class Minigame
{
    private readonly RewardGroup m_rewards;
    private readonly RewardGroup? m_jackpots;
    private readonly AssetBundleController m_assetBundles;
    private readonly InventoryController m_inventory;
    private readonly IAPProducts m_iapProducts;

    public Minigame(
        RDMinigame minigameData,
        RewardGroup rewards,
        RewardGroup? jackpots,
        AssetBundleController assetBundles,
        InventoryController inventory,
        RDMinigameBalance balanceData
    )
    {
        m_minigameData = minigameData;
        m_rewards = rewards;
        m_jackpots = jackpots;
        m_assetBundles = assetBundles;
        m_inventory = inventory;
        m_balanceData = balanceData;
        // Read from the running game rather than passed in, so the game and its product list must
        // be set up before a Minigame is created.
        m_iapProducts = Plinkset.Get().m_IAPProducts;
    }

    public RDMinigame m_minigameData { get; }
    public RDMinigameBalance m_balanceData { get; }

    public string Reference => m_minigameData.reference ?? "";
    public string HeaderText => m_minigameData.headerText ?? "";
    public string SceneName => m_minigameData.sceneName ?? "";
    public string AssetBundle => m_minigameData.assetBundle ?? "";
    public string CostType => m_balanceData.costType ?? "";
    public int MaxPlays => m_balanceData.maxPlaysPerTrigger;
    public int MinActions => m_balanceData.minActions;
    public int MaxActions => m_balanceData.maxActions;
    public int MostFrequentActions => m_balanceData.mostFrequentActions;
    public float CostScalar => m_balanceData.costScalar;
    public float RewardScale => m_balanceData.rewardScale;
    public int BetTierCount => m_balanceData.betTierCount;

    /// <summary>
    /// The scalar goes into a clone, so the base group can serve later calls with other scalars.
    /// </summary>
    public RewardGroup GetPayoutRewardGroup(float scalar) => m_rewards.CreateScaledClone(scalar);

    /// <summary>An empty group when the minigame has no jackpots.</summary>
    public RewardGroup GetJackpotRewardGroup(float scalar) => m_jackpots?.CreateScaledClone(scalar) ?? new();

    /// <summary>
    /// Tells a minigame without jackpots from one whose group is merely empty, which
    /// GetJackpotRewardGroup does not.
    /// </summary>
    public bool HasJackpots => m_jackpots is not null;

    /// <summary>
    /// A minigame that names no bundle has nothing to download and counts as ready.
    /// </summary>
    public bool IsBundleDownloaded() => AssetBundle.Length == 0 || m_assetBundles.IsBundleDownloaded(AssetBundle);

    /// <summary>
    /// Builds a new list on each call, so a caller may change it without touching the record.
    /// </summary>
    public List<string> GetRulesText() => [.. m_minigameData.rulesText ?? []];

    /// <summary>
    /// Says that price tiers exist, not that one fits: GetPriceTier and GetReplayIAP can still
    /// return null for a given spend.
    /// </summary>
    public bool IsReplayable() => m_balanceData.priceTiers is { Count: > 0 };

    /// <summary>
    /// Takes the first tier whose maxSpend covers the spend, so the tiers must be listed from low
    /// to high. With limits 100 and 500, a spend of 100 gets the first, 250 the second and 600
    /// none.
    /// </summary>
    public RDMinigameBalance.MinigamePriceTier? GetPriceTier(int spend) =>
        IsReplayable() ? m_balanceData.priceTiers!.Find(tier => tier is not null && tier.maxSpend >= spend) : null;

    /// <summary>
    /// Falls back to 1 when no tier covers the spend.
    /// </summary>
    public int GetReplayBetOverride(int spend) => GetPriceTier(spend)?.betOverride ?? 1;

    public IAPProduct? GetReplayIAP(int spend) =>
        GetPriceTier(spend) is { } tier ? m_iapProducts.Get(tier.cost, RDIAPProduct.ProductSeries.Special) : null;

    /// <summary>Buys the upgraded game. The purchase grants nothing itself: the replayed game pays its own prize.</summary>
    public void PurchaseReplay(int spend, Action<TovanPurchaseResult>? onComplete)
    {
        if (GetReplayIAP(spend) is not { } product)
        {
            Log.Error("no IAP found");
            onComplete?.Invoke(TovanPurchaseResult.Failed);
            return;
        }
        // The empty dictionary lists no items to grant, and the text joins the minigame's and the
        // product's references with an underscore.
        var payload = new TovanPurchasePayload(new Dictionary<string, int>(), Reference + "_" + product.Reference);
        Plinkset
            .Get()
            .m_paymentProvider.Purchase(product.VendorID, payload, (result, _, _) => onComplete?.Invoke(result));
    }
}
