/*
 * Builds the node tree of the Rush Bingo screen and fills the view's fields on the way. Build
 * creates the view first, then the cards, the top bar, the ball views and the body, and joins them
 * into one page that carries the view. BottomBar runs while the body is put together and supplies
 * the betting, extra-ball and collect controls. The order matters, because the tutorial steps and
 * the travelling parents set at the end read fields that the earlier calls have filled.
 */
namespace Plinkset.Game.Modes.RushBingo.Screens;

public sealed partial class RushBingoView
{
    /// <summary>
    /// These fields are null until Build and BottomBar fill them through out arguments and Into, so
    /// nothing may read one before its node is built.
    /// </summary>
    private RushBingoCardAreaView m_cardAreaView = null!;
    private RushBingoPayoutView m_payoutView = null!;
    private RushBingoBallsView m_baseCallView = null!;
    private RushBingoBallsView m_extraCallView = null!;
    private RushBingoBigWinView m_bigWinView = null!;
    private PXUIButton m_playButton = null!;
    private PXUIButton m_playAgainButton = null!;
    private PXUIButton m_betIncrementButton = null!;
    private PXUIButton m_betDecrementButton = null!;
    private PXUIButton m_shuffleButton = null!;
    private PXUIButton m_extraCallButton = null!;
    private PXUIButton m_backButton = null!;
    private PXUIButton m_helpButton = null!;
    private PXUIButton m_storeButton = null!;
    private PXText m_totalBetText = null!;
    private PXText m_extraCallPriceText = null!;
    private PXText m_chanceToWinText = null!;
    private PXText m_winningsText = null!;
    private PXText m_walletText = null!;
    private Node m_betScaleContainer = null!;

    // The extra-ball button with its price under it, shown and hidden together.
    private Node m_extraCallArea = null!;
    private Node m_chanceToWinPanel = null!;
    /// <summary>
    /// OnRoundOver activates exactly one of these two: the price when the next ball costs
    /// something, the free chip when the cost is 0.
    /// </summary>
    private Node m_extraBallTextContainer = null!;
    private Node m_freeBallTextContainer = null!;
    private Node m_winningsPanel = null!;
    /// <summary>
    /// Holds the flying cherries and the travelling balls. AnimateCurrency converts its start and
    /// end points into this node's space before it places a cherry.
    /// </summary>
    private Node m_rewardParticleContainer = null!;
    private ParticleEmitter m_extraCallParticles = null!;
    private RushBingoBackground m_background = null!;
    private RushBingoTutorialViewController m_tutorialViewController = null!;

    public static Node Build(out RushBingoView built)
    {
        // The instance has to exist before any node, since the buttons bind to its methods and the
        // builders write into its fields. Both names refer to the same object.
        var view = built = new RushBingoView();
        var cards = RushBingoCardAreaView.Build(out view.m_cardAreaView);

        var top = Kit.TopBar(
            Kit.BackButton(view.OnPressBack).Into(out view.m_backButton),
            Kit.Title("Rush Bingo"),
            Ui.Spacer(),
            Kit.Pill("Sprites/Icons/icontokens", "0", 170, view.OnPressStore)
                .Into(out view.m_walletText)
                .Into(out view.m_storeButton),
            Kit.HelpButton(view.ShowHelp).Into(out view.m_helpButton)
        );
        var balls = Ui.Column(
                Space.Tiny,
                RushBingoBallsView.Build(15, isExtraBall: false, out view.m_baseCallView),
                RushBingoBallsView.Build(11, isExtraBall: true, out view.m_extraCallView)
            )
            .Padded(Space.Small, Space.Tiny)
            .OnSurface(Looks.Well);
        // The call to BottomBar in here sets m_totalBetText and m_playButton, which the tutorial
        // steps below point at.
        var body = Ui.Column(
            Space.Small,
            Ui.Row(
                Space.Medium,
                RushBingoPayoutView.Build(out view.m_payoutView),
                Ui.Column(Space.Small, balls, cards)
            ),
            view.BottomBar()
        );
        var page = Ui.Page(
                RushBingoBackground.Build(out view.m_background),
                ScreenBody.Around(body),
                TopDocking.Around(top),
                Ui.Page().Into(out view.m_rewardParticleContainer).Floating(),
                RushBingoBigWinView.Build(out view.m_bigWinView),
                RushBingoTutorialViewController.Build(out view.m_tutorialViewController)
            )
            .With(view);
        // The steps take their target nodes by value, so this must come after the body is built; a
        // field that was still null would fail here.
        view.m_tutorialViewController.AddSteps(
            (
                "Bet cherries on four cards. Every ball that is called stands on one of them.",
                view.m_totalBetText.Node,
                true
            ),
            ("Thirty balls come fast, and every one is daubed for you.", view.m_baseCallView.Node, false),
            ("Each pattern you complete pays its share of your bet per card.", view.m_payoutView.Node, false),
            (
                "Press Play to start. Close to a pattern after the last ball? Buy one more, or collect and play again.",
                view.m_playButton.Node,
                true
            )
        );
        // Both ball views share the cherries' layer for balls on the move. It is created with the
        // page, so this cannot move above it.
        view.m_baseCallView.SetTravellingParent(view.m_rewardParticleContainer);
        view.m_extraCallView.SetTravellingParent(view.m_rewardParticleContainer);
        return page;
    }

    /// <summary>
    /// Builds both sets of controls at once, the betting row and the after-calls row. The parts of
    /// the second start hidden, which matches ShowBettingControls(true).
    /// </summary>
    private Node BottomBar()
    {
        // The out argument gives the figure to write to, and Into gives the whole panel, which
        // AnimateWinningsPanel moves and scales.
        var winnings = Counter("Winnings", 30, out m_winningsText).Into(out m_winningsPanel);
        // The two bet buttons and the total sit in one inner row, so that m_betScaleContainer
        // hides them together.
        var betting = Ui.Row(
            Space.Medium,
            Ui.Row(
                    Space.Small,
                    Kit.IconButton(Signs.Minus, ButtonColor.Green, DecrementBet)
                        .Named("LowerBet")
                        .Into(out m_betDecrementButton),
                    Ui.Column(
                            0,
                            Kit.Tag("Total bet"),
                            Kit.Amount("Sprites/Icons/icontokens", "0", 28).Into(out m_totalBetText)
                        )
                        .Wide(120),
                    Kit.IconButton(Signs.Plus, ButtonColor.Green, IncrementBet)
                        .Named("RaiseBet")
                        .Into(out m_betIncrementButton)
                )
                .Into(out m_betScaleContainer),
            Kit.Button("Shuffle", ButtonColor.Green, OnPressShuffle, icon: "icon/shuffle-tracks-button", height: 56)
                .Into(out m_shuffleButton),
            Kit.Button("Play", ButtonColor.Green, OnPressStartGame, height: 72).Pulsing(0.03f).Into(out m_playButton)
        );
        var chance = Counter("Next ball could win", 28, out m_chanceToWinText).Hidden().Into(out m_chanceToWinPanel);
        var extraBall = Ui.Column(
                0,
                Ui.Layers(
                    Kit.Button("One more ball", ButtonColor.Amber, OnPressOneMoreCall, height: 56)
                        .Named("ExtraBall")
                        .Into(out m_extraCallButton),
                    Kit.Particles(ParticleStyle.Burst, waits: true).Into(out m_extraCallParticles)
                ),
                Ui.Layers(
                    Kit.Amount("Sprites/Icons/icontokens", "0", 20)
                        .Into(out m_extraCallPriceText)
                        .Into(out m_extraBallTextContainer),
                    Kit.Chip("Free!", ButtonColor.Green).Into(out m_freeBallTextContainer)
                )
            )
            .Hidden()
            .Into(out m_extraCallArea);
        // Collect is stored as m_playAgainButton and calls OnPressPlayAgain.
        var extras = Ui.Row(
            Space.Medium,
            chance,
            extraBall,
            Kit.Button("Collect", ButtonColor.Green, OnPressPlayAgain, height: 64)
                .Named("PlayAgain")
                .Hidden()
                .Into(out m_playAgainButton)
        );
        // Betting and extras are layered in the same place, so their parts must not show together.
        // Winnings stands outside the layers and stays visible in both phases.
        return Ui.Row(Space.Large, winnings, Ui.Layers(betting, extras))
            .Padded(Space.Large, Space.Small)
            .OnSurface(Looks.Panel);
    }

    /// <summary>
    /// Returns the whole labelled panel and hands out only the figure inside it, so a caller can
    /// hide or move the one and write to the other.
    /// </summary>
    private static Node Counter(string label, float size, out PXText amount) =>
        Ui.Column(0, Kit.Tag(label), Kit.Amount("Sprites/Icons/icontokens", "0", size).Into(out amount))
            .Padded(Space.Medium, Space.Tiny)
            .OnSurface(Looks.Pill);
}
