namespace Plinkset.Game.Modes.RushBingo;

/// <summary>The stakes, seeds and limits of the games of one visit to the Rush Bingo screen.</summary>
public class RushBingoGameLogicConfig
{
    public const int NUM_ROWS = 3;
    public const int NUM_COLUMNS = 5;
    public const int NUM_CARDS = 4;
    public const int CardNumberCount = NUM_ROWS * NUM_COLUMNS * NUM_CARDS;
    public const string LAST_BET_TIER_PREFS_KEY = "last_bet_tier_rush_bingo";

    public RushBingoGameLogicConfig(RushBingoEvent bingoEvent)
    {
        m_bingoEvent = bingoEvent;
        m_rushBingoPatterns = bingoEvent.m_bingoPatterns;
        var tiers = Math.Max(0, bingoEvent.m_betPerCardIncrement);
        m_betTiers =
        [
            .. Enumerable
                .Range(0, tiers + 1)
                .Select(i => bingoEvent.m_betPerCardMinimum + i * bingoEvent.m_betPerCardIncrementValue),
        ];
        SetRoundData(m_betTiers, NUM_CARDS, Prefs.GetInt(LAST_BET_TIER_PREFS_KEY, m_betTiers.Count - 1));
        m_cardSeed = ClockSeed();
    }

    public int m_columns { get; private set; } = NUM_COLUMNS;
    public int m_rows { get; private set; } = NUM_ROWS;
    public int m_totalCards { get; private set; } = NUM_CARDS;
    public int m_numDefaultCalls { get; private set; } = 29;
    public int m_numMaxExtraCalls { get; private set; } = 10;
    public int m_maxBallCallCount { get; private set; } = 90;
    public int m_numBallsPerCall { get; private set; } = 1;
    public bool m_allowFreeExtraBall { get; private set; }
    public float m_callInterval { get; private set; } = 1;
    public DauberStyle m_userDauber { get; private set; } = new();
    public int m_cardSeed { get; set; }
    public int m_ballSeed { get; set; }
    public int m_shuffleCount { get; private set; }
    public int m_currentBetTier { get; private set; }
    public int m_currentBetPerCard { get; private set; }
    public List<RushBingoPattern> m_rushBingoPatterns { get; private set; }
    public List<int> m_betTiers { get; }
    public Guid m_roundIdentifier { get; private set; } = NewRoundIdentifier();
    public RushBingoEvent m_bingoEvent { get; }

    public void Initialize() => m_roundIdentifier = NewRoundIdentifier();

    public Guid GetRoundID() => m_roundIdentifier;

    public virtual void SetRoundData(List<int> betTiers, int numberOfCards, int betTier)
    {
        m_currentBetTier = Math.Clamp(betTier, 0, betTiers.Count - 1);
        m_currentBetPerCard = betTiers[m_currentBetTier];
        m_totalCards = numberOfCards;
        Prefs.SetInt(LAST_BET_TIER_PREFS_KEY, m_currentBetTier);
    }

    public void IncrementBet() => SetRoundData(m_betTiers, NUM_CARDS, m_currentBetTier + 1);

    public void DecrementBet() => SetRoundData(m_betTiers, NUM_CARDS, m_currentBetTier - 1);

    /// <summary>Not a number when there is a single tier, which leaves both bet buttons off.</summary>
    public float PercentOfMaxBetTier() => m_currentBetTier / (float)m_bingoEvent.m_betPerCardIncrement;

    public int TotalCurrencyCost() => m_betTiers[m_currentBetTier] * m_totalCards;

    public void ShuffleCards()
    {
        m_shuffleCount++;
        m_cardSeed = ClockSeed();
    }

    /// <summary>Keeps the card seed and the bet, so the same cards come back with a new call order.</summary>
    public void ResetGame()
    {
        m_roundIdentifier = NewRoundIdentifier();
        m_ballSeed = HashOf(m_roundIdentifier);
        m_shuffleCount = 0;
        m_numDefaultCalls = m_bingoEvent.m_numDefaultCalls;
        m_numMaxExtraCalls = m_bingoEvent.m_numMaxExtraCalls;
        m_callInterval = m_bingoEvent.m_callInterval;
        m_userDauber = Plinkset.Find()?.userController.GetActiveDauber().Clone() ?? new DauberStyle();
        (m_totalCards, m_columns, m_rows) = (NUM_CARDS, NUM_COLUMNS, NUM_ROWS);
        m_maxBallCallCount = m_bingoEvent.m_numBalls;
        m_rushBingoPatterns = m_bingoEvent.m_bingoPatterns;
        m_allowFreeExtraBall = Plinkset.Find()?.m_features.GetValue("rush_free_extra_calls") ?? false;
    }

    /// <summary>The rake of the first group that lists the variant; 1 when none does.</summary>
    public float GetExtraBallRake(string bingoPattern) =>
        m_rushBingoPatterns.Find(pattern => pattern.patterns.Contains(bingoPattern))?.rake ?? 1f;

    /// <summary>The four 32-bit words of the identifier, little-endian, combined by exclusive or.</summary>
    public static int HashOf(Guid identifier)
    {
        Span<byte> bytes = stackalloc byte[16];
        identifier.TryWriteBytes(bytes);
        var hash = 0;
        for (var word = 0; word < 4; word++)
            hash ^= System.Buffers.Binary.BinaryPrimitives.ReadInt32LittleEndian(bytes[(word * 4)..]);
        return hash;
    }

    /// <summary>
    /// A random identifier in the standard form, drawn from the game's generator: the call order comes from it, so a
    /// game on a seeded host repeats.
    /// </summary>
    public static Guid NewRoundIdentifier()
    {
        Span<byte> bytes = stackalloc byte[16];
        foreach (ref var value in bytes)
            value = (byte)Rng.Game.Range(0, 256);
        // Version 4 and the standard variant, as a random identifier carries them.
        bytes[7] = (byte)(bytes[7] & 0x0F | 0x40);
        bytes[8] = (byte)(bytes[8] & 0x3F | 0x80);
        return new Guid(bytes);
    }

    private static int ClockSeed() => (int)Math.Round(Clock.RealTime * 1000.0, MidpointRounding.ToEven);
}
