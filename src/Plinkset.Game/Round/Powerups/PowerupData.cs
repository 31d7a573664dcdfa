namespace Plinkset.Game.Round.Powerups;

/// <summary>One power-up bought for a round.</summary>
public class PowerupData
{
    private readonly RewardGroup m_rewards;

    /// <summary>The daub flag is accepted for callers that have one; what a power-up does follows from its type.</summary>
    public PowerupData(
        string powerupName,
        int powerupType,
        string sDescription,
        string sImagePath,
        RewardGroup stageRewards,
        bool isDaubPowerup
    )
    {
        m_rewards = stageRewards;
        Setup(powerupName, powerupType, sDescription, sImagePath);
    }

    public int m_powerupType { get; private set; } = -1;

    /// <summary>How many calls have charged it.</summary>
    public int m_powerupLevel;
    public string m_powerupItemName { get; private set; } = "";
    public string m_description { get; private set; } = "";
    public string m_imagePath { get; private set; } = "";

    public virtual void Setup(string powerupName, int powerupType, string description, string sImagePath)
    {
        m_powerupType = powerupType;
        m_powerupLevel = 0;
        m_powerupItemName = powerupName;
        m_description = description;
        m_imagePath = sImagePath;
    }

    public RewardGroup GetRewardData() => m_rewards;
}
