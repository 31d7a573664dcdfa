namespace Plinkset.Game.Round.Config;

/// <summary>Factors and overrides that a room applies on top of its mode.</summary>
public sealed class ModeModifier(RDModeModifier data, List<UserSegment> userSegments) : SegmentedModifier(userSegments)
{
    public string reference => data.reference ?? "";

    public float rtpAverageModifier => data.rtpAverageModifier;
    public float rtpVolatilityModifier => data.rtpVolatilityModifier;
    public float m_singleBingoModifier => data.m_singleBingoModifier;
    public float m_doubleBingoModifier => data.m_doubleBingoModifier;
    public float m_tripleBingoModifier => data.m_tripleBingoModifier;
    public float m_quadrupleBingoModifier => data.m_quadrupleBingoModifier;
    public float singleBingoRateModifier => data.singleBingoRateModifier;
    public float doubleBingoRateModifier => data.doubleBingoRateModifier;
    public float tripleBingoRateModifier => data.tripleBingoRateModifier;
    public float megaBingoRateModifier => data.megaBingoRateModifier;
    public float leaguePointsScalarModifier => data.leaguePointsScalarModifier;
    public float petTileDaubRateModifier => data.petTileDaubRateModifier;
    public float keepPetCostModifier => data.keepPetCostModifier;
    public float m_hintCostMultiplier => data.m_hintCostMultiplier;
    public float m_collectionPointsMultiplier => data.m_collectionPointsMultiplier;

    public bool AllowRiskGame => data.m_allowRiskGame;
    public string RiskGameReference => data.m_riskGameReference ?? "";
    public bool m_freePremiumSpin => data.freePremiumSpin;
    public int availableExtraCallsOverride => data.availableExtraCallsOverride;
    public float medalRewardMultiplierOverride => data.medalRewardMultiplierOverride;
    public int minCardsForMorePets => data.minCardsForMorePets;
    public int petsEarnedPerTileForMinCards => data.petsEarnedPerTileForMinCards;
    public int PetTilesBetTierUnlock => data.m_petTilesBetTierUnlock;
    public int m_betThresholdForCollectionPoints => data.betThresholdForCollectionPoints;
    public int maxBetIncrementsOverride => data.maxBetIncrementsOverride;
    public string assemblyDataOverride => data.m_assemblyDataOverride ?? "";

    public IReadOnlyList<MedalRewardModifier> medalRewardModifiers { get; } =
    [.. (data.medalRewardModifiers ?? []).Select(entry => new MedalRewardModifier(entry))];

    /// <summary>Counts only when above 0.</summary>
    public float GetRTPAverageOverride()
    {
        var game = Plinkset.Get();
        return game
            .m_scaleSets.Get(data.rtpOverrideScaleSet)
            .GetScalarForBoundsValue(game.GetUserLevel(), data.rtpAverageOverride);
    }

    public bool OverridesBetTiers() => maxBetIncrementsOverride > 0;

    public int GetMaxBetIncrements(int fallback) => OverridesBetTiers() ? maxBetIncrementsOverride : fallback;

    public GachaTierData? GetGachaTierByBetSize(int betSize) => GachaTierData.ForBet(data.petTileTiers, betSize);

    public PowerupCardSlotMachine? GetPowerupCardSlotMachineOverride() =>
        Plinkset.Get().powerupSlots.GetSlotMachineForGroup(data.powerupCardSlotMachineGroupOverride_5_5);
}
