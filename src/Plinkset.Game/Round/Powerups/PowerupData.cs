namespace Plinkset.Game.Round.Powerups;

/// <summary>One power-up bought for a round.</summary>
public class PowerupData(
    string powerupName,
    int powerupType,
    string sDescription,
    string sImagePath,
    RewardGroup stageRewards
)
{
    public readonly string m_powerupItemName = powerupName;
    public readonly int m_powerupType = powerupType;
    public readonly string m_description = sDescription;
    public readonly string m_imagePath = sImagePath;
    private readonly RewardGroup m_rewards = stageRewards;

    /// <summary>How many calls have charged it.</summary>
    public int m_powerupLevel;

    public RewardGroup GetRewardData() => m_rewards;
}
