using CostType = Plinkset.Game.RefData.Records.Rounds.PowerupCardSlotMachineCostType;

namespace Plinkset.Game.Flow;

/// <summary>One visit to a room's power-up machine: the rolls drawn, what they cost, and which one goes into the round.</summary>
public sealed partial class PowerupDraws(Plinkset game, PXGameLogicConfig config, PowerupCardSlotMachine machine)
{
    public const int SlotCount = 3;

    private static readonly CostType[] s_listedLevels =
    [
        CostType.Standard,
        CostType.Premium,
        CostType.Scaled,
        CostType.AutoSpin,
        CostType.Single,
    ];

    private readonly List<PowerupConfig?[]> powerupRolls = [];
    private float powerUpCostMultiplier = 1;

    public enum Outcome
    {
        Drawn,
        TooFewCoins,
        NoSuchDraw,
    }

    public PowerupCardSlotMachine Machine => machine;

    public int Count => powerupRolls.Count;

    public int currentPowerupRollIndex { get; private set; }

    /// <summary>The coins asked for by the paid draws of this visit.</summary>
    public int powerupCost { get; private set; }

    /// <summary>0 when there is none.</summary>
    public int Limit => machine.GetPowerupLimit();

    public bool IsMaxed => Limit > 0 && Count >= Limit;

    /// <summary>The roll on show; a slot is empty where the machine named a power-up that does not exist.</summary>
    public IReadOnlyList<PowerupConfig?> CurrentRoll => Count > 0 ? powerupRolls[currentPowerupRollIndex] : [];

    /// <summary>None while power-ups are locked, or where the coming round's room has no machine.</summary>
    public static PowerupDraws? ForComingRound(Plinkset game) =>
        game.stages.ArePowerupsUnlocked()
        && game.m_CurrentGameConfig is { } config
        && config.StageData.GetPowerupCardSlotMachine() is { } machine
            ? new(game, config, machine)
            : null;

    public bool Offers(CostType type) => machine.GetCostLevel(type) is not null;

    public int PriceOf(CostType type)
    {
        var price = machine.GetCostLevel(type)?.PowerupCost(config.m_totalCards, config.m_currentBetPerCard) ?? 0;
        return type switch
        {
            CostType.Standard or CostType.Premium or CostType.Single => price,
            CostType.Scaled => (int)MathF.Round(powerUpCostMultiplier * price),
            _ => 0,
        };
    }

    /// <summary>One power-up of each type that the machine can deal.</summary>
    public List<PowerupConfig> GetPossiblePowerups() =>
        [
            .. s_listedLevels
                .SelectMany(type => Reels(machine.GetCostLevel(type)))
                .SelectMany(reel => reel.cards ?? [])
                .Select(card => game.powerupConfigs.Get(card.Key))
                .OfType<PowerupConfig>()
                .DistinctBy(powerup => powerup.m_powerupType),
        ];

    public Outcome Draw(CostType type, bool free = false)
    {
        if (machine.GetCostLevel(type) is not { } level)
        {
            var name = type == CostType.AdReward ? "ad reward" : type.ToString().ToLowerInvariant();
            Log.Error($"ERROR: no {name} cost level, cannot complete spin!");
            return Outcome.NoSuchDraw;
        }
        var charge = free ? 0 : PriceOf(type);
        // A draw refused for want of coins still counts, so the free video draw is gone once one was asked for.
        powerupCost += charge;
        if (!free && !ChargeForSpin(type, charge))
            return Outcome.TooFewCoins;

        if (type == CostType.Scaled)
            powerUpCostMultiplier *= level.scalingFactor;
        level.IncrementUses();
        powerupRolls.Add(SelectPowerups(level));
        currentPowerupRollIndex = Count - 1;
        return Outcome.Drawn;
    }

    /// <summary>A machine with a hidden draw deals the round's power-ups without a screen.</summary>
    public bool TryDrawHidden()
    {
        if (machine.GetCostLevel(CostType.FreeHidden) is not { } level)
            return false;
        powerupRolls.Add(SelectPowerups(level));
        ApplyToRound();
        config.m_skippedPowerupsScreen = true;
        return true;
    }

    /// <summary>Some rooms give one premium draw for nothing each time the game is started.</summary>
    public bool TryDrawFreePremium()
    {
        var stage = config.StageData;
        if (
            !Offers(CostType.Premium)
            || !stage.m_freePremiumSpin
            || game.stages.HasStageUsedFreePremiumSpin(stage.reference)
        )
            return false;
        game.stages.SetStageUsedFreePremiumSpin(stage.reference, true);
        return Draw(CostType.Premium, free: true) == Outcome.Drawn;
    }

    public bool CanTurn(int rolls) => currentPowerupRollIndex + rolls is >= 0 and var index && index < Count;

    public bool Turn(int rolls)
    {
        if (!CanTurn(rolls))
            return false;
        currentPowerupRollIndex += rolls;
        return true;
    }

    /// <returns>Whether the round now has any power-up.</returns>
    public bool ApplyToRound()
    {
        config.ClearPowerups();
        config.AddPowerups([.. CurrentRoll.OfType<PowerupConfig>()], config.m_currentBetPerCard);
        return config.GetPowerups().Count > 0;
    }

    private static IEnumerable<PowerupCardSlotReelData> Reels(PowerupCardSlotCostData? level) =>
        (level?.reels ?? []).OrderBy(reel => reel.Key).Select(reel => reel.Value);

    // The table has a slot for each of the first reels only.
    private PowerupConfig?[] SelectPowerups(PowerupCardSlotCostData level) =>
        [.. Reels(level).Take(SlotCount).Select(reel => game.powerupConfigs.Get(reel.SelectWeightedRandomPowerup()))];
}
