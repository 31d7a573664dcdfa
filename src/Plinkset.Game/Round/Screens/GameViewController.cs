/*
 * Connects the round's logic with what the player sees. OnGameCreated stores the logic controller
 * and configures the cards, top bar, particles and countdown; the later events are forwarded to
 * the part that shows them. Taps travel the other way, from a cell through OnCellClicked to the
 * logic, and from the buttons through the scene. When the countdown ends, OnUpdate begins to
 * reveal the cards' first rewards. Most of the class depends on m_gameController, so OnGameCreated
 * has to come first.
 */
using Plinkset.Game.Economy.Screens;
using Plinkset.Game.Round.Screens.Cards;
using Plinkset.Game.Round.Screens.Menu;
using Plinkset.Game.Round.Screens.SpecialRooms.Walks;

namespace Plinkset.Game.Round.Screens;

/// <summary>The round screen: passes what the round reports on to its parts, and the player's taps back.</summary>
public partial class GameViewController : CasualViewController, IRoundScreen
{
    private InGameMenuView? m_menuView;
    /// <summary>
    /// Set by TransitionViewsOut and not cleared again. It keeps the menu and the extra-call offer
    /// from opening on a screen that is on its way out.
    /// </summary>
    private bool m_isLeaving;
    /// <summary>
    /// Together these make three phases: both false during the countdown, loaded alone while the
    /// cards reveal their rewards one after another, and both true when the last card is done.
    /// </summary>
    private bool m_hasLoadedInitialRewards;
    private bool m_hasSpawnedInitialRewards;
    private DauberStyle? m_characterStageDauberStyle;
    private string? m_cellPathHighlightPrefab;

    public GameController m_gameController { get; private set; } = null!;

    public GameSceneController? m_gameSceneController { get; private set; }

    public PXGameLogicConfig Config => m_gameController.m_gameConfig;

    public int GetMaxBallCallCount() => Config.m_maxBallCallCount;

    /// <summary>Where the lucky pet sits in the top bar, in world units.</summary>
    public Vector2 GetPetHolePosition() => m_topBarController.GetPetHolePosition();

    /// <summary>
    /// The order matters. Config reads m_gameController, so that is stored first, and the parts
    /// below are configured from Config.
    /// </summary>
    public virtual void OnGameCreated(List<CardData> cards, GameController gameController)
    {
        m_gameController = gameController;
        m_gameSceneController = (GameSceneController)GetSceneController();
        // Settled before CreateCards, because the card area passes these two values on to whoever
        // asks while the cards are being made. In other modes both stay null.
        if (Config.m_eGameMode == RDMode.GameMode.Character)
        {
            m_characterStageDauberStyle = CharacterStageDauberStyle(RoundScene.GetCharacterPathTileSpritePath());
            m_cellPathHighlightPrefab = CharacterStageCellPathHighlight.TemplatePath;
        }
        CardArea.CreateCards(cards, this, m_ParticleStreamController, OnCellClicked, Config, m_sidePanelController);
        (m_hasLoadedInitialRewards, m_hasSpawnedInitialRewards) = (false, false);
        m_topBarController.Configure(this, Config);
        // Rewards fly to a target in the top bar, which is configured just above and also receives
        // the callback for them.
        m_ParticleStreamController.Configure(
            m_topBarController.GetRewardParticlesTarget(),
            m_topBarController.GetPowerupParticleSource(),
            m_topBarController.RewardParticlesTriggered
        );
        m_countdownView.Node.Active = true;
        m_countdownView.ShowDaubHint(!Config.UseAutoDaub());
        ShowPetTile();
    }

    /// <summary>The mark of the cells that a walk has passed; null outside character rooms.</summary>
    public DauberStyle? GetCharacterStageDauberStyle() => m_characterStageDauberStyle;

    /// <summary>The template of a cell's path highlight; null outside character rooms.</summary>
    public string? GetCellPathHighlightPrefab() => m_cellPathHighlightPrefab;

    /// <summary>The round's scene, which answers what the cards draw of their room.</summary>
    public GameSceneController RoundScene => m_gameSceneController ??= (GameSceneController)GetSceneController();

    /// <summary>The room's path tile as the mark; sounds, power-up picture and turn are the classic dauber's.</summary>
    private static DauberStyle CharacterStageDauberStyle(string pathTile) => new(pathTile);

    private void ShowPetTile()
    {
        // Three conditions must hold: the config names a pet item, the bet tier is reached, and
        // the mode is not SpecialObject. The first of them is what makes the null-forgiving use of
        // pet below valid.
        var pet = Config.m_petTileItem;
        m_petTileContainer.Active =
            pet is not null && Config.PetTileBetTierReached() && Config.m_eGameMode != RDMode.GameMode.SpecialObject;
        if (m_petTileContainer.Active)
            m_petTileItemVis.SetupRewardItemView(
                pet!.reference,
                1,
                ItemVis.SpritePath.SmallImage,
                isActive: true,
                isNew: false,
                hideSingularQuantity: true
            );
    }

    public void OnRoundStarting(float timeUntilStart)
    {
        // Zero still counts as waiting: at 0 the countdown shows its value, and the first negative
        // time plays the start sound, hides the countdown and releases the rewards.
        if (timeUntilStart >= 0)
        {
            m_countdownView.SetValue(timeUntilStart);
            return;
        }

        Sfx.Play(PXSoundEvents.EventKey.OnGameStart);
        m_countdownView.Node.Active = false;
        OnCountDownComplete();
    }

    /// <summary>Lets the cards show their first rewards, once.</summary>
    private void OnCountDownComplete()
    {
        if (m_hasLoadedInitialRewards)
            return;
        // Said as information: a round that starts is no fault.
        Log.Info("CountdownComplete");
        // OnUpdate watches this flag; setting it is what starts the staggered reveal.
        m_hasLoadedInitialRewards = true;
    }

    public virtual void OnBallCalled(List<BallData> balls, List<BallData> nextBalls)
    {
        // Several balls can arrive in one report. They are handled in list order, and for each one
        // the top bar, the cards and the caller's voice follow in turn.
        foreach (var ball in balls)
        {
            m_topBarController.OnBallCalled(ball);
            CardArea.OnBallCalled(ball);
            Config.StageData.PlayCallerSoundForBall(ball.m_column, ball.m_callNumber);
        }
    }

    public virtual void OnCellStateChanged(CardCellData cell)
    {
        CardArea.OnCellStateChanged(cell);
        // Before the near bingos are shown nothing needs the count, so ordinary daubs skip it.
        if (m_bNearBingosShown)
            UpdateNearBingos();
    }

    public virtual void OnCardStateChanged(CardData card)
    {
        // A hidden card has no view in the card area, so its bingo count goes to the top bar
        // instead.
        if (card is PXCardData { m_isHiddenCard: true })
            m_topBarController.OnOffscreenBingo(card.GetBingoCount());
        else
            CardArea.OnCardStateChanged(card);
    }

    public void OnWinnersChanged(WinnerData winner) => CardArea.OnWinnersChanged(winner);

    public void OnPlayerBingosChanged(PXGameSummaryData summary) => CardArea.OnPlayerBingosChanged(summary);

    public void OnPowerupChanged(PowerupData? powerup) => m_topBarController.OnPowerupChanged(powerup);

    public void OnCharacterPathsMade(int cardIndex, List<Stack<AStar.Node>> paths) =>
        CardArea.OnCharacterPathsMade(cardIndex, paths);

    // Such rewards have no picture on the card; the tally hears of them with the bingo.
    void IRoundScreen.OnBingoCellRewardCollected(CardCellData cell) { }

    public void OnCellClicked(CardView card, CardCellView cell)
    {
        // The field is null until OnGameCreated has run, so an earlier tap is logged and dropped.
        if (m_gameController is null)
        {
            Log.Warning("No game controller present to handle touch events");
            return;
        }
        // The view changes nothing itself. The logic judges the touch, and the result returns
        // through OnCellStateChanged.
        m_gameController.OnCellTouched(cell.m_column, cell.m_row, card.m_cardIndex);
    }

    public void OnTreasureChestClicked() => CardArea.OnTreasureChestClicked();

    public void OnRoundEndButtonClick() => RoundScene.OnRoundEndButtonClick();

    public void OnMenuExitButtonClick() => RoundScene.OnMenuExitButtonClick();

    /// <summary>
    /// The null test stands first because GetState would fail without a controller. An open menu or
    /// a leaving screen refuses it, and of the states only InProgress and RoundOver allow it.
    /// </summary>
    public bool CanShowMenu() =>
        m_gameController is not null
        && m_menuView is null
        && !m_isLeaving
        && m_gameController.GetState() is PXGameLogic.GameState.InProgress or PXGameLogic.GameState.RoundOver;

    /// <summary>Does nothing while the menu cannot be shown.</summary>
    public void ShowMenu()
    {
        if (!CanShowMenu())
            return;
        m_menuView = WindowController.InstantiateWindowController<InGameMenuView>(InGameMenuView.WindowPath);
        // The window may fail to appear, so both calls tolerate null; m_menuView then stays null
        // and a later ShowMenu can try again.
        m_menuView?.Setup(this);
        m_menuView?.Show();
    }

    public void OnMenuShown() => m_topBarController.DeactivateMenuButton();

    public void OnMenuHidden()
    {
        m_topBarController.ReactivateMenuButton();
        // CanShowMenu takes a non-null view as an open menu, so without this the menu could be
        // shown only once.
        m_menuView = null;
    }

    public void TransitionViewsIn()
    {
        m_topBarController.TransitionIn();
        CardArea.TransitionIn();
        m_rightPanelTransition.TransitionIn();
    }

    public virtual void TransitionViewsOut()
    {
        // Set before anything is hidden, so that CanShowMenu and OnRoundEnded already refuse while
        // the parts slide out.
        m_isLeaving = true;
        // What is sliding out can no longer daub or buy.
        Node.GetOrAdd<Group>().BlocksPointer = false;
        // A menu that is already hiding is left to finish rather than told to hide twice.
        if (m_menuView is { isHiding: false })
            m_menuView.Hide();
        m_extraCallView.OnHide();
        m_topBarController.TransitionOut();
        CardArea.TransitionOut();
        m_rightPanelTransition.TransitionOut();
    }

    protected override void OnUpdate()
    {
        // Runs between the two flags. UpdateStagger returns true once the last card has been told,
        // which ends the stepping.
        if (m_hasLoadedInitialRewards && !m_hasSpawnedInitialRewards)
            m_hasSpawnedInitialRewards = CardArea.UpdateStagger(Clock.Delta);
    }
}
