using Plinkset.Game.Economy.Screens;
using Plinkset.Game.Flow.Screens.CardSelect;
using Plinkset.Game.Round.Screens.Effects;

namespace Plinkset.Game.Modes.Scratch.Screens;

/// <summary>The daily scratcher's screen: the foil card beside its bingo card, and what a finished card pays.</summary>
public sealed class ScratcherViewController : Behaviour, IScratcherView
{
    private ScratchCard m_card = null!;
    private ScratcherBingoCardView m_bingoCard = null!;
    private ScratcherSceneController m_scratcherSceneController = null!;
    private PuzzlePreviewPanelView m_puzzles = null!;
    private Node m_puzzlePanel = null!;
    private Node m_particleSource = null!;
    private Node m_particleDestination = null!;
    private ParticleGameViewController m_ParticleStreamController = null!;
    private Stage? m_stage;
    private HackScratcherController? m_gameController;
    private bool m_hasSpawnedRewards;
    private TransitionView m_cardAreaTransition = null!;
    private TransitionView m_cardTransition = null!;

    public ScratchCard Card => m_card;
    public ScratcherBingoCardView BingoCard => m_bingoCard;
    public HackScratcherController? GameController => m_gameController;

    public static Node Build(ScratcherSceneController scene, out ScratcherViewController view)
    {
        view = new ScratcherViewController { m_scratcherSceneController = scene };
        var puzzles = PuzzlePreviewPanelView.Build().Hidden();
        view.m_puzzles = puzzles.Get<PuzzlePreviewPanelView>()!;
        var row = Ui.Row(
            Space.Large,
            Ui.Column(
                    Space.Medium,
                    ScratcherBingoCardView.Build(out view.m_bingoCard),
                    puzzles.Into(out view.m_puzzlePanel)
                )
                .With(new TransitionView(new(-160, 0)) { fadeImageComponent = true }, out view.m_cardAreaTransition),
            ScratchCard
                .Build(out view.m_card)
                .With(new TransitionView(new(160, 0)) { fadeImageComponent = true }, out view.m_cardTransition)
        );
        // Rewards of daubed cells fly to the postcard, which the room's tiles fill.
        view.m_particleSource = view.m_card.Node;
        view.m_particleDestination = view.m_puzzlePanel;
        // Above the whole card and unscaled, so that a stream's ends and its pictures share one space.
        return Ui.Page(
                row.ScaledToFit(),
                Ui.Page().With(new ParticleGameViewController(), out view.m_ParticleStreamController)
            )
            .With(view)
            .Named("ScratcherView");
    }

    /// <summary>The bingo card and the foil card slide in from either side.</summary>
    public void TransitionViewsIn(bool animated = true)
    {
        m_cardAreaTransition.TransitionIn(animated);
        m_cardTransition.TransitionIn(animated);
    }

    public void TransitionViewsOut()
    {
        m_cardAreaTransition.TransitionOut();
        m_cardTransition.TransitionOut();
    }

    /// <summary>A card dealt after another stands in place at once, with nothing to slide in from.</summary>
    public void SkipTransitionStartPositions() =>
        m_cardAreaTransition.initializeInOutPosition = m_cardTransition.initializeInOutPosition = false;

    public void OnGameCreated(HackScratcherController controller)
    {
        m_gameController = controller;
        m_card.Setup(this, m_scratcherSceneController, controller);
        controller.StartGame();
    }

    public void SetupBingoCards(List<CardData> cards, PXGameLogicConfig config)
    {
        // Without a postcard in the room, the rewards land on the bingo card's title.
        var destination = config.StageData is null ? m_bingoCard.Node : m_particleDestination;
        m_ParticleStreamController.Configure(destination, m_particleSource, () => { });
        if (cards is [var card, ..])
            m_bingoCard.Setup(card, m_ParticleStreamController);
        SetupPuzzles(config.StageData);
    }

    /// <summary>The room's postcard beside the card, since the card's puzzle tiles add to it.</summary>
    public void SetupPuzzles(Stage? stage)
    {
        if (stage is null)
            return;
        m_stage = stage;
        m_puzzlePanel.Active = true;
        m_puzzles.Setup(stage);
    }

    public void OnBallCalled(int number) => m_card.OnBallCalled(number);

    protected override void OnUpdate()
    {
        if (!m_hasSpawnedRewards)
            m_hasSpawnedRewards = m_bingoCard.UpdateStagger(Clock.Delta);
    }

    public void OnCellStateChanged(CardCellData cell) => m_bingoCard.OnCellStateChanged(cell);

    public void OnCardStateChanged(CardData card)
    {
        m_bingoCard.OnCardStateChanged(card);
        m_card.OnBingo(card.GetBingoCount());
    }

    /// <summary>A card with a bingo or tile cherries pays at once; any other shows the prize screen, which pays.</summary>
    public void ShowCardCompleted(int acceptedBingos, int tileCherries, int bingoCoins, int bingoCherries, int pieces)
    {
        var room = m_scratcherSceneController.Room!;
        List<Reward> lines = [];
        if (tileCherries + bingoCherries > 0)
            lines.Add(new(ItemConstants.Tokens, tileCherries + bingoCherries));
        if (bingoCoins > 0)
            lines.Add(new(ItemConstants.Cash, bingoCoins));
        if (pieces > 0)
            lines.Add(new(room.UnmergedPuzzleName, pieces));

        if (acceptedBingos > 0 || tileCherries > 0)
        {
            Plinkset.Get().Transaction(RewardGroup.Of(lines), "scratch_card", "collect_prize", "", out var granted);
            RewardScreenView.InstantiateWindowView(granted, onHideComplete: OnHideCardComplete).Show();
        }
        else
            ScratcherPrizeScreen.Open(
                m_card,
                room,
                acceptedBingos,
                tileCherries,
                bingoCoins,
                bingoCherries,
                pieces,
                OnHideCardComplete
            );
    }

    public void OnHideCardComplete() => m_scratcherSceneController.SetupNewGame(transitionFinished: true);
}
