/*
 * Builds the board's node tree and ties its controls to the view's handlers. The view is created
 * first, because the buttons need its methods and each Into call stores a finished part in one of
 * its fields. The bets, the deck with its multiplier, the ladder and the winnings are then nested
 * into one scaled board, with the help button and the game-over panel beside it on the page.
 * RiskGameView.Setup relies on these fields being filled.
 */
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
            RiskGameButton.Build("PX#RED", ButtonColor.Red, view.OnBetRed, "Hearts").Into(out view.m_betButton1),
            RiskGameButton.Build("PX#BLACK", ButtonColor.Blue, view.OnBetBlack, "Spades").Into(out view.m_betButton2)
        );
        // The burst node is assigned while the layers are being built and read afterwards by
        // BurstClip, so the With call has to stay behind them. It starts fully faded and is seen
        // only while the clip plays.
        var middle = Ui.Column(
            Space.Large,
            Ui.Layers(
                RiskGameDeckView.Build().Into(out view.m_deck),
                Ui.Layers(
                        Kit.Sunburst(170, Palette.GoldTop.WithAlpha(0.8f)).Faded(0).Into(out var burst),
                        Kit.Number(" ", 64)
                            .Styled(style => style with { Color = Palette.GoldTop })
                            .Into(out view.m_multiplerLabel)
                    )
                    .Moved(150, 60)
                    .With(view.m_multiplerAnimator = new ClipPlayer(BurstClip(burst)))
            ),
            bets
        );
        // The winnings panel is stored twice: as a view, to update its amounts, and as a node, so
        // ShowGameOver can switch the whole panel off.
        var side = Ui.Column(
            Space.Large,
            RiskGameWinningsView.Build().Into(out view.m_winningsText).Into(out view.m_currentWinningsViewItem),
            Kit.Button("PX#Cash out", ButtonColor.Green, view.OnCashOut, height: 64)
                .Named("CashOut")
                .Into(out view.m_cashOutButton)
        );
        // The ladder is stored twice in the same way; m_historyViewItem is therefore the tier
        // ladder, not the row of played cards under the deck.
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

    // Rays flare behind the multiplier of a won bet.
    private static Clip BurstClip(Node burst) =>
        new Clip(BurstName, 0.7f)
            .Scale(burst, (0, 0.3f), (0.25f, 1.15f, Ease.Back), (0.7f, 1.3f))
            .Fade(burst, (0, 0), (0.1f, 1), (0.45f, 1), (0.7f, 0))
            .Rotate(burst, (0, 0), (0.7f, 40));
}
