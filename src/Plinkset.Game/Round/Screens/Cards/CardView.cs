/*
 * Ties one card's data to its grid, room and artwork. ConfigureCard must run first, since the game
 * mode, the bingo limits and the delays are read from what it stores. After that, calls about
 * balls, cells and rewards are passed on to the grid, the parent controller or the click callback,
 * while OnUpdate drives the grid and the timers of the bingos and the character.
 */
using Plinkset.Game.Round.Screens.Effects;
using Plinkset.Game.Round.Screens.Layouts;

namespace Plinkset.Game.Round.Screens.Cards;

/// <summary>One bingo card on the screen.</summary>
public sealed partial class CardView : Behaviour
{
    private const string JackpotCardPath = "Sprites/GameView/jackpot-card.png";
    private const float ShortestDaubDelay = 0.1f;
    private const int MostCardsWithRewardTexts = 4;

    private CellClickedCallback m_funcOnCellClick = null!;
    /// <summary>
    /// Set from the call until the bounce ends, its delay included, so that a second request cannot
    /// start an overlapping bounce.
    /// </summary>
    private bool m_amBouncing;

    public delegate void CellClickedCallback(CardView card, CardCellView cell);

    public CardLayoutController m_parentController { get; private set; } = null!;
    public ParticleGameViewController m_ParticleStreamController { get; private set; } = null!;
    public PXGameLogicConfig m_gameConfig { get; private set; } = null!;
    public PXCardData m_CardData { get; private set; } = null!;

    /// <summary>Seconds between a daub and its mark.</summary>
    public float m_daubDelay { get; private set; }

    public int m_cardIndex => m_CardData.m_cardIndex;
    public int m_maxBingoCount => m_CardData.m_maxBingos;
    /// <summary>
    /// Asked from the round scene on each read, so it needs the parent controller that
    /// ConfigureCard stores.
    /// </summary>
    public RDMode.GameMode m_gameMode => m_parentController.RoundScene.GetGameMode();

    /// <summary>Small cards have no room for words rising from their cells.</summary>
    public bool ShowsRewardTexts => m_gameConfig.m_totalCards <= MostCardsWithRewardTexts;

    public void ConfigureCard(
        CardLayoutController area,
        PXCardData card,
        ParticleGameViewController particles,
        CellClickedCallback onCellClick,
        PXGameLogicConfig config,
        float daubDelay,
        DauberStyle dauberStyle
    )
    {
        (m_parentController, m_CardData, m_ParticleStreamController) = (area, card, particles);
        (m_funcOnCellClick, m_gameConfig) = (onCellClick, config);
        // The delay must stay above zero: RunsOut ignores a timer that starts at 0, so a bingo's
        // delay would never end and its cells would never light. A setting of 0 or less becomes
        // 0.1.
        m_daubDelay = daubDelay > 0 ? daubDelay : ShortestDaubDelay;
        m_activeGrid.PopulateGrid(card, this, dauberStyle);
        // Needs the filled grid and the stored controller, which gives the game mode. It may also
        // take away the letters.
        ConfigureSpecialRoom(config.StageData);
        Plinkset
            .Get()
            .Resources.LoadSprite(
                card.m_isJackpotCard ? JackpotCardPath : config.StageData.cardBackground,
                OnLoadedBingoCard
            );
        // The jackpot card wears its own art, which the room's dressing would not fit.
        ShowCardOverlay(card.m_isJackpotCard ? "" : config.StageData.cardOverlay);
    }

    private void ShowCardOverlay(string path)
    {
        // Hidden until its picture has arrived; an empty path or a failed load leaves it hidden.
        m_cardOverlay.Node.Active = false;
        if (path.Length == 0)
            return;
        Plinkset
            .Get()
            .Resources.LoadSprite(
                path,
                (loaded, sprite) =>
                {
                    if (!loaded || sprite is null)
                        return;
                    m_cardOverlay.Sprite = sprite;
                    m_cardOverlay.Node.Active = true;
                }
            );
    }

    /// <summary>Bounces at the moment when this card's automatic daubs land.</summary>
    public void HighlightCard()
    {
        if (!m_gameConfig.UseAutoDaub() || m_amBouncing)
            return;
        m_amBouncing = true;
        TovanAnim.Get().BounceScale(Node, Vector2.One, new(1.05f), 0.1f, 0.2f, () => m_amBouncing = false, m_daubDelay);
    }

    public void OnBallCalled(BallData ball)
    {
        // Once the shown bingos reach the maximum, further balls no longer reach the grid. With a
        // maximum of 1, the first bingo closes the card when its daub delay ends.
        if (m_totalBingoCount < m_maxBingoCount)
            m_activeGrid.OnBallCalled(ball);
    }

    public void OnCellStateChanged(CardCellData cell) => m_activeGrid.OnCellStateChanged(cell);

    public void OnCellClicked(CardCellView cell) => m_funcOnCellClick(this, cell);

    public void OnCellRewardsVisualized(List<PXCardCellReward> rewards) =>
        m_parentController.OnCellRewardsVisualized(rewards);

    public RDMode.GameMode GetGameMode() => m_gameMode;

    public PXGameLogicConfig GetGameConfig() => m_gameConfig;

    public string? GetCellPathHighlightPrefab() => m_parentController.GetCellPathHighlightPrefab();

    /// <summary>Whether the cells light up while their automatic daubs are on their way.</summary>
    public void SetShowHighlight(bool show)
    {
        foreach (var cell in m_activeGrid.Cells)
            cell.m_ShowHighlight = show;
    }

    public void SpawnInitialRewards() => m_activeGrid.SpawnInitialRewards();

    public void PlayJackpotShine()
    {
        // GetOrAdd lets repeated calls share one effect instead of stacking several on the card.
        if (m_CardData.m_isJackpotCard)
            gameCardImage.Node.GetOrAdd<ImageShineEffect>().Play(0, startLoop: true);
    }

    /// <summary>
    /// The timers must be run down once a frame, since each RunsOut call takes off the frame's
    /// whole time; a second call would double their speed.
    /// </summary>
    protected override void OnUpdate()
    {
        m_activeGrid.Tick();
        UpdateBingos();
        UpdateNearBingos();
        OnCharacterStageUpdate();
    }

    private void OnLoadedBingoCard(bool loaded, Sprite? sprite)
    {
        if (loaded)
            SetBingoCardSprite(sprite);
    }

    private void SetBingoCardSprite(Sprite? sprite)
    {
        // The veil behind a bingo celebration wears the same picture as the card.
        bingoAnimationCardImage.Sprite = sprite;
        // The background is painted in one picture with the plain tiles that lie on it.
        var back = sprite is null ? null : Image.Shaped(sprite, gameCardImage.Mode);
        // A face keeps its tiles and letters and only changes its back; without a face, the sprite
        // becomes the whole background.
        gameCardImage.Sprite = gameCardImage.Sprite is CardFace face ? face with { Back = back } : sprite;
    }
}
