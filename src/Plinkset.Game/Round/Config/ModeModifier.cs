/*
 * Carries the adjustments one record makes to a mode and, through SegmentedModifier, the test of
 * whether a player gets them. The factors are the record's figures, passed on unchanged; this
 * class does not apply them to a Mode. Pet tiers and medal modifiers are built once at creation,
 * while the RTP override and the slot machine are looked up through the game root on each call.
 */
namespace Plinkset.Game.Round.Config;

/// <summary>Factors and overrides that a room applies on top of its mode.</summary>
public sealed class ModeModifier(RDModeModifier m_modeModifierData, List<UserSegment> userSegments)
    : SegmentedModifier(userSegments)
{
    /// <summary>
    /// Prepared in the same way as the tiers of Mode, so both classes answer GetGachaTierByBetSize
    /// through the same search.
    /// </summary>
    private readonly List<GachaTierData> m_sortedGachaTiers = GachaTierData.SortedByMaxBet(
        m_modeModifierData.petTileTiers
    );

    public string reference => m_modeModifierData.reference ?? "";

    public float rtpAverageModifier => m_modeModifierData.rtpAverageModifier;
    public float rtpVolatilityModifier => m_modeModifierData.rtpVolatilityModifier;
    public float m_singleBingoModifier => m_modeModifierData.m_singleBingoModifier;
    public float m_doubleBingoModifier => m_modeModifierData.m_doubleBingoModifier;
    public float m_tripleBingoModifier => m_modeModifierData.m_tripleBingoModifier;
    public float m_quadrupleBingoModifier => m_modeModifierData.m_quadrupleBingoModifier;
    public float singleBingoRateModifier => m_modeModifierData.singleBingoRateModifier;
    public float doubleBingoRateModifier => m_modeModifierData.doubleBingoRateModifier;
    public float tripleBingoRateModifier => m_modeModifierData.tripleBingoRateModifier;
    public float megaBingoRateModifier => m_modeModifierData.megaBingoRateModifier;
    public float leaguePointsScalarModifier => m_modeModifierData.leaguePointsScalarModifier;
    public float petTileDaubRateModifier => m_modeModifierData.petTileDaubRateModifier;
    public float keepPetCostModifier => m_modeModifierData.keepPetCostModifier;
    public float m_hintCostMultiplier => m_modeModifierData.m_hintCostMultiplier;
    public float m_collectionPointsMultiplier => m_modeModifierData.m_collectionPointsMultiplier;

    public bool AllowRiskGame => m_modeModifierData.m_allowRiskGame;
    public string RiskGameReference => m_modeModifierData.m_riskGameReference ?? "";
    public bool m_freePremiumSpin => m_modeModifierData.freePremiumSpin;
    public int availableExtraCallsOverride => m_modeModifierData.availableExtraCallsOverride;
    public float medalRewardMultiplierOverride => m_modeModifierData.medalRewardMultiplierOverride;
    public int minCardsForMorePets => m_modeModifierData.minCardsForMorePets;
    public int petsEarnedPerTileForMinCards => m_modeModifierData.petsEarnedPerTileForMinCards;
    public int PetTilesBetTierUnlock => m_modeModifierData.m_petTilesBetTierUnlock;
    public int m_betThresholdForCollectionPoints => m_modeModifierData.betThresholdForCollectionPoints;
    public int maxBetIncrementsOverride => m_modeModifierData.maxBetIncrementsOverride;
    public string assemblyDataOverride => m_modeModifierData.m_assemblyDataOverride ?? "";

    /// <summary>
    /// Built once and shared by all callers. Multiply changes the object it is called on, so these
    /// belong on the argument side; used as the receiver, an entry would keep the product for later
    /// rounds.
    /// </summary>
    public IReadOnlyList<MedalRewardModifier> medalRewardModifiers { get; } =
    [.. (m_modeModifierData.medalRewardModifiers ?? []).Select(entry => new MedalRewardModifier(entry))];

    /// <summary>Counts only when above 0.</summary>
    public float GetRTPAverageOverride()
    {
        // The scale set is read with the player's level at the time of the call, so the result may
        // move as the player levels up. The record's rtpAverageOverride goes in as the second
        // argument.
        var game = Plinkset.Get();
        return game
            .m_scaleSets.Get(m_modeModifierData.rtpOverrideScaleSet)
            .GetScalarForBoundsValue(game.GetUserLevel(), m_modeModifierData.rtpAverageOverride);
    }

    /// <summary>
    /// 0 and negative values mean that the record sets no override.
    /// </summary>
    public bool OverridesBetTiers() => maxBetIncrementsOverride > 0;

    /// <summary>
    /// With an override of 8 and a fallback of 5 this gives 8; with an override of 0 it gives 5.
    /// </summary>
    public int GetMaxBetIncrements(int fallback) => OverridesBetTiers() ? maxBetIncrementsOverride : fallback;

    public GachaTierData? GetGachaTierByBetSize(int betSize) => GachaTierData.ForBet(m_sortedGachaTiers, betSize);

    /// <summary>
    /// Null when the group has no machine for the player; the mode's own machine is not tried here.
    /// </summary>
    public PowerupCardSlotMachine? GetPowerupCardSlotMachineOverride() =>
        Plinkset.Get().powerupSlots.GetSlotMachineForGroup(m_modeModifierData.powerupCardSlotMachineGroupOverride_5_5);
}
