/*
 * Holds the results of one bingo round, fixed once the signal is made. It can be filled by the
 * long constructor or by an object initializer on the empty one, where whatever is left out keeps
 * its default of zero, false, empty text or an empty list. As a record it compares by value, but
 * its lists and dictionary compare by reference, so two signals with equal contents in separate
 * lists are not equal.
 */
namespace Plinkset.Game.Events.Signals;

/// <summary>The end of a bingo round.</summary>
public sealed record GameFinishedSignal : GameEventSignal
{
    /// <summary>
    /// The highest bingo key; the default counts below are made for 0 up to and including it, which
    /// gives four entries.
    /// </summary>
    public const int MegaBingoKey = 3;

    /// <summary>
    /// Declared because the long constructor would otherwise leave the record without an empty one.
    /// </summary>
    public GameFinishedSignal() { }

    /// <summary>
    /// Many neighbouring parameters are ints, so two swapped arguments still compile; named
    /// arguments keep a call readable. The order here also differs from that of the properties.
    /// </summary>
    public GameFinishedSignal(
        string stageCompleted,
        string modeForStage,
        bool isHighRollerStage,
        bool isHighestStage,
        int coinsEarned,
        int cherriesEarned,
        int xpEarned,
        int numberOfDaubs,
        int collectionPointsEarned,
        int powerupsUsed,
        IReadOnlyDictionary<int, int> bingosAchieved,
        IReadOnlyList<int> medalsEarned,
        int betPerCard,
        int totalCards,
        bool isSpecialStage,
        IReadOnlyList<int> cherriesEarnedFromBingos,
        IReadOnlyList<int> recipesCollected,
        int specialStageStarsEarned,
        int puzzlePiecesCollected,
        int vipPointsEarned
    )
    {
        m_stageCompleted = stageCompleted;
        m_modeForStage = modeForStage;
        m_isHighRollerStage = isHighRollerStage;
        m_isHighestStage = isHighestStage;
        m_coinsEarned = coinsEarned;
        m_cherriesEarned = cherriesEarned;
        m_xpEarned = xpEarned;
        m_numberOfDaubs = numberOfDaubs;
        m_collectionPointsEarned = collectionPointsEarned;
        m_powerupsUsed = powerupsUsed;
        // This replaces the default counts and does not merge with them: a dictionary holding only
        // key 0 leaves keys 1 to 3 missing. The collections are kept by reference, so a caller
        // that changes one afterwards changes the signal too.
        m_bingosAchieved = bingosAchieved;
        m_medalsEarned = medalsEarned;
        m_betPerCard = betPerCard;
        m_totalCards = totalCards;
        m_isSpecialStage = isSpecialStage;
        m_cherriesEarnedFromBingo = cherriesEarnedFromBingos;
        m_recipesCollected = recipesCollected;
        m_specialStageStarsEarned = specialStageStarsEarned;
        m_puzzlePiecesCollected = puzzlePiecesCollected;
        m_vipPointsEarned = vipPointsEarned;
    }

    public string m_stageCompleted { get; init; } = "";
    public string m_modeForStage { get; init; } = "";
    public bool m_isHighRollerStage { get; init; }
    public bool m_isHighestStage { get; init; }
    public bool m_isSpecialStage { get; init; }
    public int m_betPerCard { get; init; }
    public int m_totalCards { get; init; }
    public int m_coinsEarned { get; init; }
    public int m_cherriesEarned { get; init; }
    public int m_xpEarned { get; init; }
    public int m_numberOfDaubs { get; init; }
    public int m_collectionPointsEarned { get; init; }
    public int m_powerupsUsed { get; init; }
    public int m_specialStageStarsEarned { get; init; }
    public int m_puzzlePiecesCollected { get; init; }
    public int m_vipPointsEarned { get; init; }

    /// <summary>Counts of single, double, triple and mega bingos under the keys 0 to 3.</summary>
    public IReadOnlyDictionary<int, int> m_bingosAchieved { get; init; } =
        Enumerable.Range(0, MegaBingoKey + 1).ToDictionary(key => key, _ => 0);

    /// <summary>Cherries won by single, double, triple and mega bingos.</summary>
    public IReadOnlyList<int> m_cherriesEarnedFromBingo { get; init; } = [];

    /// <summary>Counts of gold, silver and bronze medals, then of the lesser ones.</summary>
    public IReadOnlyList<int> m_medalsEarned { get; init; } = [];

    /// <summary>
    /// Like the other lists it is empty by default, so check the count before reading by index.
    /// </summary>
    public IReadOnlyList<int> m_recipesCollected { get; init; } = [];
}
