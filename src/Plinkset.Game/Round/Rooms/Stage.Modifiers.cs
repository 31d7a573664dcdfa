/*
 * Combines the mode's base rates, multipliers and limits with what running events and the room's
 * initial release add. RefreshActiveModifiers must run first, and again when events change: it
 * fills two lists of candidates, which are empty until then and add nothing. The getters ask those
 * candidates at each read which of them apply to the player. Product multiplies all factors in
 * force, while Override takes a single value and ignores the rest. StageProduct multiplies
 * modifiers bound to the room and leaves the initial release out.
 */
using Plinkset.Game.Round.Special;

namespace Plinkset.Game.Round.Rooms;

// Values are computed at every read, because a modifier's segments can change at any time. Read them
// when a round or a screen is set up, not in every frame.
public sealed partial class Stage
{
    /// <summary>
    /// Filled only if the initial release is running at the time of the refresh. Which entry fits
    /// the player is decided at each read.
    /// </summary>
    private List<ModeModifier> m_activeInitialReleaseModifiers = [];

    public List<GameModifier> m_activeModifiers { get; private set; } = [];
    /// <summary>
    /// RefreshActiveModifiers overwrites whatever was set here.
    /// </summary>
    public AssemblyData? m_assemblyData { get; set; }

    /// <summary>
    /// Each modifier in force multiplies the mode's value: 0.2 with factors 1.5 and 2 gives 0.6.
    /// </summary>
    public float singleBingoRate => Product(m_mode.SingleBingoRate, modifier => modifier.singleBingoRateModifier);
    public float doubleBingoRate => Product(m_mode.DoubleBingoRate, modifier => modifier.doubleBingoRateModifier);
    public float tripleBingoRate => Product(m_mode.TripleBingoRate, modifier => modifier.tripleBingoRateModifier);
    public float megaBingoRate => Product(m_mode.MegaBingoRate, modifier => modifier.megaBingoRateModifier);
    public float m_singleBingoMultiplier =>
        Product(m_mode.SingleBingoMultiplier, modifier => modifier.m_singleBingoModifier);
    public float m_doubleBingoMultiplier =>
        Product(m_mode.DoubleBingoMultiplier, modifier => modifier.m_doubleBingoModifier);
    public float m_tripleBingoMultiplier =>
        Product(m_mode.TripleBingoMultiplier, modifier => modifier.m_tripleBingoModifier);
    public float m_quadrupleBingoMultiplier =>
        Product(m_mode.QuadrupleBingoMultiplier, modifier => modifier.m_quadrupleBingoModifier);
    /// <summary>
    /// Built from room modifiers and not from mode modifiers, so the initial release has no part in
    /// it.
    /// </summary>
    public float rewardBingoCoinMultiplier =>
        StageProduct(m_mode.rewardBingoCoinMultiplier, modifier => modifier.rewardBingoCoinModifier);

    /// <summary>
    /// The initial release replaces the mode's setting, even with false. An event can only add the
    /// free spin.
    /// </summary>
    public bool m_freePremiumSpin =>
        (GetInitialReleaseModifier()?.m_freePremiumSpin ?? m_mode.m_freePremiumSpin)
        || EventModifiers.Any(modifier => modifier.m_freePremiumSpin);

    /// <summary>The mode modifiers that running events give this player here, in event order.</summary>
    private IEnumerable<ModeModifier> EventModifiers =>
        m_activeModifiers
            .Select(modifier => modifier.GetModeModifier(modeKey, m_useRNGPowerups))
            .OfType<ModeModifier>();

    /// <summary>
    /// Both ends count: a start at 1000 with a duration of 3600 holds from 1000 to 4600.
    /// </summary>
    private bool IsInInitialRelease =>
        (long)Game.GetTime() - GetScheduleStart() is >= 0 and var age
        && age <= m_stageData.initialReleaseModifierDuration;

    public void RefreshActiveModifiers()
    {
        // An event must pass its level gate before its modifiers are filtered for this room, mode
        // and powerup setting.
        m_activeModifiers =
        [
            .. Game
                .m_gameModifierEvents.GetActiveEvents()
                .Where(running => running.IsReady(ignoreLevelGate: false))
                .SelectMany(running => running.m_gameModifiers)
                .Where(modifier => modifier.IsActiveForStage(reference, modeKey, m_useRNGPowerups)),
        ];
        // Lookups that give null are dropped by OfType. Outside the release window the list is
        // emptied.
        m_activeInitialReleaseModifiers = IsInInitialRelease
            ?
            [
                .. (m_stageData.initialReleaseModeModifiers ?? [])
                    .Select(Game.m_modeModifierGroups.Get)
                    .OfType<ModeModifier>(),
            ]
            : [];
        // Must come after m_activeModifiers is set, because the override is read through
        // EventModifiers.
        m_assemblyData = GetAssemblyDataOverride();
    }

    /// <summary>
    /// The window is tested again here, so the modifier ends with the release even if no refresh
    /// follows. The first candidate that fits the player wins.
    /// </summary>
    public ModeModifier? GetInitialReleaseModifier() =>
        IsInInitialRelease
            ? m_activeInitialReleaseModifiers.Find(modifier => modifier.Evaluates(Game.m_userProfiler))
            : null;

    /// <summary>
    /// The first event that names assembly data wins here, whereas LastEventOverride lets the last
    /// one win.
    /// </summary>
    public AssemblyData? GetAssemblyDataOverride() =>
        EventModifiers.FirstOrDefault(modifier => modifier.assemblyDataOverride.Length > 0) is { } chosen
            ? m_depotController.CreateAssemblyData(chosen.assemblyDataOverride, m_stageArt)
            : m_defaultAssemblyData;

    /// <summary>An event's override beats that of the initial release, which beats all factors.</summary>
    public float GetRTPAverage() =>
        EventModifiers
            .Append(GetInitialReleaseModifier())
            .Select(modifier => modifier?.GetRTPAverageOverride())
            .FirstOrDefault(average => average > 0)
        ?? Product(m_mode.RTPAverage, modifier => modifier.rtpAverageModifier);

    /// <summary>
    /// Unlike the average, the volatility has no overriding value; the factors are all that change
    /// it.
    /// </summary>
    public float GetRTPVolatility() => Product(m_mode.RTPVolatility, modifier => modifier.rtpVolatilityModifier);

    /// <summary>A club's running league booster multiplies what every member earns.</summary>
    public float GetLeaguePointsScalar() =>
        Product(m_mode.LeaguePointsScalar, modifier => modifier.leaguePointsScalarModifier)
        * (
            CasualGame.Find()?.m_casualClubs?.GetLeaguePointBooster() is { } booster && booster.IsActive()
                ? booster.GetMultiplier()
                : 1
        );

    public float GetPetTileDaubRate() => Product(m_mode.petTileDaubRate, modifier => modifier.petTileDaubRateModifier);

    /// <summary>
    /// A negative factor means none and counts as 1, since it would otherwise turn the multiplier
    /// negative. A factor of 0 is real and brings the multiplier to 0.
    /// </summary>
    public float GetDaubHintCostMultiplier() =>
        Product(
            m_mode.daubHintCostMultiplier,
            modifier => modifier.m_hintCostMultiplier < 0 ? 1 : modifier.m_hintCostMultiplier
        );

    /// <summary>
    /// The mode gives no base value, so the result is 1 when no event applies. The initial release
    /// is not counted.
    /// </summary>
    public float GetCollectionPointsMultiplier() =>
        EventModifiers.Aggregate(1f, (value, modifier) => value * modifier.m_collectionPointsMultiplier);

    /// <summary>
    /// Gives 0 when nothing overrides the mode, so a caller can tell an override from the mode's
    /// own number.
    /// </summary>
    public int GetExtraCallsOverride() => Override(0, modifier => modifier.availableExtraCallsOverride, lowest: 1);

    /// <summary>
    /// The room's switch beats any override. An override of 0 counts as none, so a modifier cannot
    /// take the calls away.
    /// </summary>
    public int GetAvailableExtraCalls() =>
        m_stageData.turnOffExtraCalls
            ? 0
            : Override(m_mode.availableExtraCalls, modifier => modifier.availableExtraCallsOverride, lowest: 1);

    /// <summary>
    /// Tier 0 is a valid unlock, so only negative values mean no override.
    /// </summary>
    public int GetPetTileBetTierUnlock() =>
        Override(m_mode.PetTilesBetTierUnlock, modifier => modifier.PetTilesBetTierUnlock, lowest: 0);

    public int GetMinCardsForMorePets() =>
        Override(m_mode.minCardsForMorePets, modifier => modifier.minCardsForMorePets, lowest: 1);

    public int GetPetsEarnedPerTileForMinCards() =>
        Override(m_mode.petsEarnedPerTileForMinCards, modifier => modifier.petsEarnedPerTileForMinCards, lowest: 1);

    public bool CanEarnCollectionPoints(int currentBetTier, int maxBetTier)
    {
        int threshold = m_mode.m_betThresholdForCollectionPoints;
        // If the mode's threshold is 0 or more, the initial release replaces it with whatever
        // value it holds. Otherwise the last event with a threshold of 0 or more decides, and
        // failing that the mode.
        threshold =
            threshold >= 0 && GetInitialReleaseModifier() is { } initial
                ? initial.m_betThresholdForCollectionPoints
                : LastEventOverride(threshold, modifier => modifier.m_betThresholdForCollectionPoints, lowest: 0);
        // Thresholds are percentages of the highest tier: tier 3 of 8 is 37.5, cut to 37, and
        // misses a threshold of 50, while tier 4 reaches it.
        return (int)(ShareOf(currentBetTier, maxBetTier) * 100) >= threshold;
    }

    public PowerupCardSlotMachine? GetPowerupCardSlotMachine()
    {
        // An initial release shuts the events out altogether. If it brings no machine, the mode's
        // machine is used and not an event's.
        var modifiers = GetInitialReleaseModifier() is { } initial ? [initial] : EventModifiers;
        return modifiers
                .Select(modifier => modifier.GetPowerupCardSlotMachineOverride())
                .LastOrDefault(machine => machine is not null)
            ?? m_mode.GetPowerupCardSlotMachine();
    }

    public RiskGame? GetRiskGame()
    {
        // The initial release may swap the game, but only an event can switch one on.
        if (GetInitialReleaseModifier() is { AllowRiskGame: true, RiskGameReference.Length: > 0 } initial)
            return m_mode.AllowRiskGame ? m_riskGames.Get(initial.RiskGameReference) : null;

        var allowing = EventModifiers.Where(modifier => modifier.AllowRiskGame).ToList();
        if (!m_mode.AllowRiskGame && allowing.Count == 0)
            return null;
        // An allowing event that names no game still switches one on, and the mode's reference
        // then picks it. Among events that name a game, the last wins.
        return m_riskGames.Get(
            allowing.FindLast(modifier => modifier.RiskGameReference.Length > 0)?.RiskGameReference
                ?? m_mode.RiskGameReference
        );
    }

    /// <summary>
    /// With a highest tier of 0 the division would not give a number, so the share is set to 0.
    /// </summary>
    private static float ShareOf(int part, int whole) => whole == 0 ? 0 : (float)part / whole;

    /// <summary>The initial release's modifier, when it is in force, and then those of the events.</summary>
    private IEnumerable<ModeModifier> ModifiersInForce =>
        EventModifiers.Prepend(GetInitialReleaseModifier()).OfType<ModeModifier>();

    private float Product(float value, Func<ModeModifier, float> factor) =>
        ModifiersInForce.Aggregate(value, (product, modifier) => product * factor(modifier));

    private float StageProduct(float value, Func<StageModifier, float> factor) =>
        m_activeModifiers
            .Select(modifier => modifier.GetStageModifier(reference, m_useRNGPowerups))
            .OfType<StageModifier>()
            .Aggregate(value, (product, modifier) => product * factor(modifier));

    /// <summary>The initial release wins, then the last event. Values below <paramref name="lowest"/> mean none.</summary>
    private int Override(int value, Func<ModeModifier, int> read, int lowest) =>
        GetInitialReleaseModifier() is { } initial && read(initial) >= lowest
            ? read(initial)
            : LastEventOverride(value, read, lowest);

    /// <summary>
    /// With lowest at 1, event values 3, 5 and 0 give 5: the 0 is passed over and the last
    /// acceptable value stands. If none is acceptable, value comes back unchanged.
    /// </summary>
    private int LastEventOverride(int value, Func<ModeModifier, int> read, int lowest) =>
        EventModifiers.Select(read).LastOrDefault(candidate => candidate >= lowest, value);
}
