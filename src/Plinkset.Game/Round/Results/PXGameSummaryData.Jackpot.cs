namespace Plinkset.Game.Round.Results;

public sealed partial class PXGameSummaryData
{
    public const int JackpotEnergyForSpin = 7;

    public bool m_earnedJackpotWheelSpin { get; private set; }

    public int m_jackpotV3EnergyEarned { get; private set; }

    /// <summary>The jackpot's name; "None" for a cherry wedge, and empty without a spin.</summary>
    public string m_jackpotV3Won { get; private set; } = "";

    public int m_jackpotV3CherriesWon { get; private set; }

    public int m_jackpotV3WheelIndex { get; private set; } = -1;

    /// <summary>Takes the jackpot energy off the rewards, since it is never paid; true when it earned a spin.</summary>
    internal bool TakeJackpotEnergy()
    {
        m_jackpotV3EnergyEarned = GetQuantityOfRewardsOfRewardType(
            EPXRewardType.JackpotEnergy,
            JackpotV3Sets.JACKPOT_ENERGY_ITEM_NAME
        );
        m_earnedJackpotWheelSpin = m_jackpotV3EnergyEarned >= JackpotEnergyForSpin;
        m_gameRewards.Remove(EPXRewardType.JackpotEnergy);
        return m_earnedJackpotWheelSpin;
    }

    /// <summary>Where the wheel stopped, for its screen and the round's report.</summary>
    internal void RecordJackpotSpin(string won, int cherries, int wheelIndex) =>
        (m_jackpotV3Won, m_jackpotV3CherriesWon, m_jackpotV3WheelIndex) = (won, cherries, wheelIndex);
}
