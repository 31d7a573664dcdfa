namespace Plinkset.Game.Round.Model;

/// <summary>The settings of one round that do not depend on a room.</summary>
public class GameLogicConfig(string sStageRef)
{
    public float m_callInterval = 1;

    /// <summary>How many balls are called before any extra calls.</summary>
    public int m_totalBalls = 29;
    public int m_totalCards = 4;
    public int m_minBingosPerRound;
    public int m_maxBingosPerRound = 33;
    public int m_maxBingosPerCard = 4;
    public bool m_bFreeCenterDaub = true;
    public readonly string m_sStageRef = sStageRef;
    public int m_columns = 5;
    public int m_rows = 5;

    /// <summary>The highest ball number.</summary>
    public int m_maxBallCallCount = GameData.MaxBallCallCount;
    public int m_numBallsPerCall = 1;
    public float m_RNGCellDaubRate = 29f / GameData.MaxBallCallCount;
    public double m_RNGDaubShiftWeight;
    public double m_RNGBingoShiftWeight;
    public string m_sbingoPatterns = GameData.defaultBingoPattern;
    public float m_fRoundEndTime = 10;

    public bool m_bEnableAutoDaub { get; set; }

    public readonly List<PowerupData> m_purchasedPowerups = [];
    public float m_rtpAverage;
    public float m_rtpVolatility;
    public float m_rtpExtraModifier;

    /// <summary>Indexed by a card's number of bingos, from none.</summary>
    public float[] m_bingoMultipliers = new float[5];

    /// <summary>Indexed by a card's number of bingos, from one.</summary>
    public float[] m_bingoRates = new float[4];
    public float[] m_bingoRatesExtraModifiers = new float[4];

    public readonly PowerupLogicConfig m_powerupConfig = new();

    public Guid m_roundIdentifier { get; protected set; } = Guid.NewGuid();

    public List<int> m_validBets { get; private set; } = [1];

    public int m_currentBetTier { get; set; }

    public int m_availableExtraCalls;
    public bool m_useExtraCallsRNG;

    public int m_currentBetPerCard { get; set; }

    /// <summary>Gives a configuration that is played again an identifier of its own.</summary>
    public void Initialize() => m_roundIdentifier = Guid.NewGuid();

    public Guid GetRoundID() => m_roundIdentifier;

    public bool UseAutoDaub() => m_bEnableAutoDaub;

    public void AddPowerup(PowerupData powerup) => m_purchasedPowerups.Add(powerup);

    public List<PowerupData> GetPowerups() => m_purchasedPowerups;

    public void ClearPowerups()
    {
        m_purchasedPowerups.Clear();
        m_powerupConfig.m_powerupDaubRate.Clear();
    }

    public virtual int CalculateCurrentBetPerCard() => m_currentBetPerCard;

    public virtual void SetRoundData(
        IEnumerable<int> betTeirs,
        int numberOfCards,
        int betTier,
        int maxBingosPerCard,
        bool autoDaub
    )
    {
        m_validBets = [.. betTeirs];
        m_currentBetTier = Math.Clamp(betTier, 0, m_validBets.Count - 1);
        m_currentBetPerCard = m_validBets[m_currentBetTier];
        m_maxBingosPerCard = maxBingosPerCard;
        m_bEnableAutoDaub = autoDaub;
        m_totalCards = numberOfCards;
    }

    /// <summary>Whether bingos are planned to a target payout, not to a rate for each card.</summary>
    public virtual bool EnableRTPPayout() => CasualGame.Get().m_features.GetValue("rtp_payout");

    public virtual int TotalCurrencyCost() => TotalCardCost();

    public virtual int TotalCardCost() => m_currentBetPerCard * m_totalCards;

    public virtual CVRoundStartData GetAnalyticsData() => new();

    public float GetBingoWeight() => CasualGame.Get().m_gameSettings.GetFloat("rtp_bingoweight", 0.5f);
}
