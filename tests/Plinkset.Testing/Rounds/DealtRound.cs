using Plinkset.Game.Round.Generation;
using Plinkset.Game.Round.Logic;
using Plinkset.Game.Round.Model;
using Plinkset.Game.Round.Rooms;

namespace Plinkset.Testing.Rounds;

/// <summary>A round dealt from a given seed and daubed automatically: free, unscripted and without frames.</summary>
public sealed class DealtRound
{
    private const float LongerThanAnyRound = 60;

    /// <param name="cards">Any number, whatever the room allows at the player's level.</param>
    public DealtRound(Game.Plinkset root, Stage room, int cards, int seed, Action<PXGameLogicConfig>? adjust = null)
    {
        Config = new(room) { randomSeed = seed };
        Config.SetRoundData(room, cards, betTier: 0, autoDaub: true, daubHints: false, needsPuzzleTiles: true, null);
        Config.m_totalCards = cards;
        Config.m_bEnableAutoDaub = true;
        Config.m_callInterval = 0;
        adjust?.Invoke(Config);
        Controller = RoundSetup.SetupNewGame(root, Config);
    }

    public PXGameLogicConfig Config { get; }

    public GameController Controller { get; }

    public PXGameData Data => Controller.m_activeLogic.m_gameData;

    public int CardsOffPlan => Data.Cards.Count(card => card.GetBingoCount() != card.m_rngNormalBingos);

    /// <summary>Equal for two rounds with the same balls, cards and plan.</summary>
    public static List<int> Fingerprint(PXGameData data) =>
        [
            .. data.m_bingoBalls.Select(ball => ball.m_callNumber),
            .. data
                .Cards.SelectMany(card => card.Cells)
                .Select(cell => cell.m_specialBingo ? -cell.m_callNumber : cell.m_callNumber),
            .. data
                .Cards.SelectMany(card => card.m_rewardSpots.m_powerupLocations)
                .Select(location => location.bitPattern),
            .. data.Cards.SelectMany(card =>
                card.m_assemblyIngredientStack.Append(card.m_rngNormalBingos).Append(card.m_rngExtraBingos)
            ),
        ];

    /// <summary>Plays against the bots until the round ends.</summary>
    public DealtRound Play()
    {
        Controller.StartGame();
        Controller.m_activeLogic.Update(LongerThanAnyRound);
        return this;
    }

    /// <summary>Makes all regular calls, even those that the bots' bingos would cut off.</summary>
    public DealtRound CallAll()
    {
        if (Controller.GetState() == PXGameLogic.GameState.Waiting)
            Controller.StartGame();
        while (Controller.m_activeLogic.CallNewBall()) { }
        return this;
    }

    /// <summary>What is wrong with the balls or the cards' numbers, if anything.</summary>
    public string? FindFault()
    {
        if (
            !Data
                .m_bingoBalls.Select(ball => ball.m_callNumber)
                .Order()
                .SequenceEqual(Enumerable.Range(1, Config.m_maxBallCallCount))
        )
            return "the balls are not each number once";
        var grid = new CardGrid(Config);
        foreach (var card in Data.Cards)
        {
            var numbered = card.Cells.Where(cell => !cell.m_isFreeCell).ToList();
            if (numbered.DistinctBy(cell => cell.m_callNumber).Count() < numbered.Count)
                return $"card {card.m_cardIndex} has a number twice";
            if (numbered.Exists(cell => cell.m_callNumber < 1 || grid.ColumnOf(cell.m_callNumber) != cell.m_column))
                return $"card {card.m_cardIndex} has a number outside its column";
        }
        return null;
    }
}
