/*
 * Passes messages both ways between the round and the foil card. Build creates the card, and
 * OnGameCreated then fills it from the round's balls. An opened foil goes out through
 * ScratchNumber to the controller; called balls, cell states and bingo counts come back through
 * the overrides, which also run the base screen's own handling.
 */
using Plinkset.Game.Round.Screens;
using Plinkset.Game.Round.Screens.Layouts;

namespace Plinkset.Game.Modes.Scratch.Screens;

/// <summary>The round screen of a scratch room: the foil card beside the bingo card, which it calls for.</summary>
public sealed class ScratchGameViewController : GameViewController
{
    private ScratchGameScratchCardView m_card = null!;

    public ScratchGameController? scratchGameController { get; private set; }

    public static new Node Build(CardLayoutController cardArea)
    {
        var view = new ScratchGameViewController();
        var card = ScratchGameScratchCardView.Build(out view.m_card);
        return Build(view, cardArea, card);
    }

    public override void OnGameCreated(List<CardData> cards, GameController gameController)
    {
        base.OnGameCreated(cards, gameController);
        // Set before Setup, whose ball plan is read through it. For another kind of controller it
        // is null: the card gets no plan and ScratchNumber does nothing.
        scratchGameController = gameController as ScratchGameController;
        m_card.Setup(this, scratchGameController?.GetAllBalls(), gameController.m_gameConfig.m_totalBalls);
    }

    public void ScratchNumber(BallData ball) => scratchGameController?.ScratchNumber(ball.m_callNumber);

    public override void OnBallCalled(List<BallData> balls, List<BallData> nextBalls)
    {
        balls.ForEach(ball => m_card.OnBallCalled(ball.m_callNumber));
        base.OnBallCalled(balls, nextBalls);
    }

    public override void OnCellStateChanged(CardCellData cell)
    {
        base.OnCellStateChanged(cell);
        m_card.OnCellStateChanged(cell.m_cellState, cell.m_callNumber);
    }

    public override void OnCardStateChanged(CardData card)
    {
        base.OnCardStateChanged(card);
        // Keeps the highest count, so a card with fewer bingos cannot lower it.
        m_card.acceptedBingos = Math.Max(m_card.acceptedBingos, card.GetBingoCount());
    }

    public override void TransitionViewsOut()
    {
        base.TransitionViewsOut();
        m_card.Hide();
    }
}
