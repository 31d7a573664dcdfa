namespace Plinkset.Game.Minigames.Games.Screens.Risk;

public sealed partial class RiskGameView
{
    public static Node Build(RiskGameViewController controller)
    {
        var view = new RiskGameView
        {
            m_controller = controller,
            StartPosition = Offscreen.Bottom,
            ShowAnimationDuration = 0.4f,
        };
        var bets = Ui.Row(
            Space.Large,
            RiskGameButton.Build("PX#RED", ButtonColor.Red, view.OnBetRed, "Hearts").Into(out view.m_redBet),
            RiskGameButton.Build("PX#BLACK", ButtonColor.Blue, view.OnBetBlack, "Spades").Into(out view.m_blackBet)
        );
        var middle = Ui.Column(
            Space.Large,
            Ui.Layers(
                RiskGameDeckView.Build().Into(out view.m_deck),
                Kit.Number(" ", 64)
                    .Styled(style => style with { Color = Palette.GoldTop })
                    .Moved(150, 60)
                    .Into(out view.m_multiplerLabel)
            ),
            bets
        );
        var side = Ui.Column(
            Space.Large,
            RiskGameWinningsView.Build().Into(out view.m_winningsText).Into(out view.m_currentWinningsViewItem),
            Kit.Button("PX#Cash out", ButtonColor.Green, view.OnCashOut, height: 64)
                .Named("CashOut")
                .Into(out view.m_cashOutButton)
        );
        var board = Ui.Column(
                Space.Large,
                Kit.Banner("", 56).Into(out view.m_title),
                Ui.Row(
                    Space.Huge,
                    RiskGameTiersView.Build().Into(out view.m_tiersPanels).Into(out view.m_historyViewItem),
                    middle,
                    side
                )
            )
            .Padded(Space.Large)
            .ScaledToFit();
        return Ui.Page(
                board,
                Kit.HelpButton(controller.ShowHelpWindow).At(Anchor.TopRight, -Space.Large, -Space.Large),
                RiskGameOverView.Build().Into(out view.m_gameOverView)
            )
            .With(view);
    }
}
