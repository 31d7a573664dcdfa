using Plinkset.Game.Round.Logic;
using Plinkset.Game.Round.Model;
using Plinkset.Game.Round.Powerups;
using Plinkset.Game.Round.Results;
using Plinkset.Game.Round.Rooms;
using Plinkset.Game.Round.Special;

namespace Plinkset.Testing.Rounds;

/// <summary>Plays a real round, charge and payout included, in place of the round screen, and notes what it is shown.</summary>
public sealed class RoundPlayer : IRoundScreen
{
    private const float FrameSeconds = 0.25f;
    private const float LongestRound = 900;

    private readonly GameDriver m_game;

    /// <summary>Starts the game's current round.</summary>
    public RoundPlayer(GameDriver game)
    {
        m_game = game;
        Session = new(game.Root);
        Session.Exited += finished => WasPaid = finished;
        Session.StartGame(() => this);
    }

    public RoundSession Session { get; }

    public GameController Controller =>
        Session.m_gameController ?? throw new DriverException("The round did not start.");

    public PXGameData Data => Controller.m_activeLogic.m_gameData;

    public PXGameSummaryData Summary => Controller.m_gameSummaryData;

    /// <summary>Whether the player touches every called number at once.</summary>
    public bool Daubs { get; set; } = true;

    public List<BallData> Balls { get; } = [];

    public List<(WinnerData Winner, float GameTime)> Winners { get; } = [];

    public bool IsOfferedExtraCalls { get; private set; }

    /// <summary>None until the round has been left.</summary>
    public bool? WasPaid { get; private set; }

    /// <param name="adjust">Last changes to the configuration, to force an outcome for instance.</param>
    /// <param name="seed">
    /// The round's seed, which the game takes from the clock's milliseconds: the clock is run up to it, so it must lie
    /// ahead. Without one the round draws from whenever the test gets there.
    /// </param>
    public static RoundPlayer Start(
        GameDriver game,
        RoundChoice? choice = null,
        Action<PXGameLogicConfig>? adjust = null,
        int? seed = null
    )
    {
        // A room's tile opens the round only once the bundles that it asked for are in.
        game.WaitForBundles();
        if (seed is { } milliseconds)
            game.RunClockTo(milliseconds / 1000.0);
        var config = (choice ?? new()).ApplyTo(game.Root);
        adjust?.Invoke(config);
        return new(game);
    }

    public RoundPlayer PlayUntil(Func<bool> condition)
    {
        for (var seconds = 0f; !condition(); seconds += FrameSeconds)
        {
            if (seconds > LongestRound || WasPaid is not null)
                throw new DriverException("The round never got there.");
            m_game.Step(FrameSeconds);
            Session.Update(FrameSeconds);
        }
        return this;
    }

    public RoundPlayer PlayBalls(int count) => PlayUntil(() => Balls.Count >= count);

    /// <summary>Stops at the start of the end countdown, where extra calls are offered.</summary>
    public RoundPlayer PlayCalls() => PlayUntil(() => Controller.GetState() == PXGameLogic.GameState.RoundOver);

    public RoundPlayer PlayToExit() => PlayUntil(() => WasPaid is not null);

    void IRoundScreen.OnBallCalled(List<BallData> balls, List<BallData> nextBalls)
    {
        Balls.AddRange(balls);
        if (!Daubs)
            return;
        foreach (
            var cell in Data.Cards.SelectMany(card => card.Cells).Where(cell => cell.CanBeDaubed && cell.m_numberCalled)
        )
            Controller.OnCellTouched(cell.m_column, cell.m_row, cell.m_cardIndex);
    }

    void IRoundScreen.OnWinnersChanged(WinnerData winner) =>
        Winners.Add((winner, ((GameLogicBingo)Controller.m_activeLogic).GetGameTime()));

    void IRoundScreen.OnRoundEnded(float timeLeft, bool showExtraCalls) => IsOfferedExtraCalls = showExtraCalls;

    void IRoundScreen.OnGameCreated(List<CardData> cards, GameController gameController) { }

    void IRoundScreen.OnRoundStarting(float timeUntilStart) { }

    void IRoundScreen.OnCellStateChanged(CardCellData cell) { }

    void IRoundScreen.OnCardStateChanged(CardData card) { }

    void IRoundScreen.OnPlayerBingosChanged(PXGameSummaryData summary) { }

    void IRoundScreen.OnBingoCellRewardCollected(CardCellData cell) { }

    void IRoundScreen.OnPowerupChanged(PowerupData? powerup) { }

    void IRoundScreen.OnCharacterPathsMade(int cardIndex, List<Stack<AStar.Node>> paths) { }

    void IRoundScreen.OnExtraCallsPurchased(bool wasPurchased, int numberPurchased, bool fromPopup) { }
}
