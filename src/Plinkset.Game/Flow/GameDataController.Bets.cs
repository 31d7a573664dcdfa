namespace Plinkset.Game.Flow;

public sealed partial class GameDataController
{
    private const int DefaultBetTier = 2;

    /// <summary>Hands the player's choices to the configuration, and remembers the tier that it settled on.</summary>
    public void SetRoundData(int numberOfCards, int betTier, bool optionalAutoDaub)
    {
        RefreshStageModifiers();
        var config = GetGameLogicConfig();
        var autoDaub = optionalAutoDaub || m_stage.IsMandatoryAutoDaub(numberOfCards);
        config.SetRoundData(
            m_stage,
            numberOfCards,
            betTier,
            autoDaub,
            daubHints: false,
            needsPuzzleTiles: !ArePuzzlesComplete(),
            GetFreeBingoRound()
        );
        SetLastUsedBetTierForStage(config.m_currentBetTier);
    }

    /// <summary>A free round plays the cards it grants, so it offers no other count.</summary>
    public List<int> GetListOfCardOptions()
    {
        if (GetFreeBingoRound() is { } free)
            return [free.GetNumberOfCardsForRound()];
        List<int> options = GetGameMode() == RDMode.GameMode.NinetyBall ? [1, 2, 6, 12] : [1, 2, 3, 4, 8, 12];
        return options.FindAll(cards => cards >= m_stage.GetMinCards() && cards <= m_stage.GetMaxCards());
    }

    public int GetMaxBetTier() => m_stage.betPerCardIncrements;

    /// <summary>The room's own figure, so that the price shown is the price charged where bets do not scale.</summary>
    public int GetCostPerCard(int betTier) => m_stage.CostPerCard(betTier);

    /// <summary>Added once for the round, not for each card.</summary>
    public int GetExtraCardCost(int betTier, int totalCards, bool isAutoDaub) =>
        KeptPetCost(betTier) + (isAutoDaub ? PXGameLogicConfig.AutoDaubCost(m_stage, totalCards) : 0);

    /// <summary>The price of the round for each card option.</summary>
    public List<int> GetCardCosts(int betTier, bool isAutodaub) =>
        GetListOfCardOptions()
            .ConvertAll(cards => cards * GetCostPerCard(betTier) + GetExtraCardCost(betTier, cards, isAutodaub));

    /// <summary>What starting the round really takes: a free round nothing, a free room only its auto-daub.</summary>
    public int GetCharge(int cards, int betTier, bool isAutodaub)
    {
        if (GetFreeBingoRound() is not null)
            return 0;
        return m_stage.IsFreePlay()
            ? GetExtraCardCost(betTier, m_stage.GetMinCards(), isAutodaub || m_stage.IsMandatoryAutoDaub(cards))
            : cards * GetCostPerCard(betTier) + GetExtraCardCost(betTier, cards, isAutodaub);
    }

    private int KeptPetCost(int betTier) =>
        game.m_CurrentGameConfig is { m_petTileItem: { } pet, m_isPetPaid: true }
        && betTier >= m_stage.GetPetTileBetTierUnlock()
            ? m_stage.GetKeepPetCost(pet)
            : 0;

    public string GetCardCostCurrency() => m_stage.m_betPerCardCurrency;

    public string GetCardCostCurrencyImagePath() => game.m_items.Get(GetCardCostCurrency()).SmallImage;

    public bool CanAffordBet(int cost) => game.m_inventory.QuantityOfItem(GetCardCostCurrency()) >= cost;

    /// <summary>For one to four bingos, the fourth as if it were unlocked.</summary>
    public List<int> GetBingoPayouts(int betTier) =>
        [
            .. Enumerable
                .Range(1, RewardKinds.BingoTiers.Length)
                .Select(bingos => m_stage.GetBingoPayoutAmount(bingos, GetCostPerCard(betTier), true)),
        ];

    public bool IsMegaBingoUnlocked(int betTier) => GetCostPerCard(betTier) >= m_stage.quadrupleBingoUnlockCost;

    public List<TileDistributionData> GetTileDistributionData(int betTier) =>
        m_stage.GetTileDistributionData(GetCostPerCard(betTier), betTier, GetMaxBetTier(), 1);

    public TileDistributionData? GetElevatedPayoutData(int betTier) =>
        m_stage.GetElevatedPayoutData(GetCostPerCard(betTier), betTier, 1, GetMaxBetTier());

    public JackpotV3Set? GetJackpotSet() => m_stage.GetJackpotSet();

    public int GetJackpotTileCount(int totalBet) => GetJackpotSet()?.GetJackpotTileCount(totalBet) ?? 0;

    public bool ShouldShowAutodaub() => GetGameMode() != RDMode.GameMode.Scratcher;

    public bool IsAutodaubEnabled() => !ShouldShowAutodaub() || m_stage.DidUseAutoDaubLastGame();

    public bool IsMandatoryAutoDaub() =>
        GetListOfCardOptions() is [var fewest, ..] && m_stage.IsMandatoryAutoDaub(fewest);

    public bool IsAutodaubFastCall(bool isAutodaub) =>
        GetListOfCardOptions() is [var fewest, ..] && m_stage.IsFastCall(fewest, isAutodaub);

    /// <summary>A room can lose tiers; a remembered one that is gone counts as the lowest.</summary>
    public int GetLastUsedBetTierForStage()
    {
        var threshold = game.m_gameSettings.GetInt("auto_max_bet_level_threshold", -1);
        var tier = Prefs.GetInt(
            GetLastUsedBetTierForStageKey(),
            threshold >= 0 && game.GetUserLevel() >= threshold ? GetMaxBetTier() : DefaultBetTier
        );
        return tier > GetMaxBetTier() ? 0 : tier;
    }

    public void SetLastUsedBetTierForStage(int betTier) => Prefs.SetInt(GetLastUsedBetTierForStageKey(), betTier);

    public string GetLastUsedBetTierForStageKey() => m_stage.reference + "_bet_per_card";
}
