using Plinkset.Game.Round.Model;

namespace Plinkset.Testing.Rounds;

/// <summary>What a player picks before a round, for tests that skip the screens on which it is picked.</summary>
public sealed record RoundChoice(string Room = "stage1", int Cards = 4, int BetTier = 0)
{
    public bool AutoDaub { get; init; }

    /// <summary>References of power-up configurations, in firing order.</summary>
    public IReadOnlyList<string> Powerups { get; init; } = [];

    /// <summary>Makes this the game's current round.</summary>
    public PXGameLogicConfig ApplyTo(Game.Plinkset root)
    {
        root.m_gameDataController.SetStage(Room);
        root.m_gameDataController.SetRoundData(Cards, BetTier, AutoDaub);
        var config = root.m_gameDataController.GetGameLogicConfig();
        config.AddPowerups(
            [
                .. Powerups.Select(name =>
                    root.powerupConfigs.Get(name) ?? throw new DriverException($"There is no power-up {name}.")
                ),
            ],
            config.m_currentBetPerCard
        );
        return config;
    }
}
