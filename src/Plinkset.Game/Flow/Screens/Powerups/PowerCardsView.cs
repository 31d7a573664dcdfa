/*
 * Runs the visit from opening to leaving. Setup finds the draws for the coming round and fills the
 * controls; once the window stands, OnShowComplete makes the draws that need no click. Draws and
 * paging both end in Reveal, which loads the current roll into the reels and plays a clip. PLAY
 * and Back end in Hide, and OnHideComplete then moves the game flow on or back, depending on
 * playButtonClicked.
 */
using CostType = Plinkset.Game.RefData.Records.Rounds.PowerupCardSlotMachineCostType;

namespace Plinkset.Game.Flow.Screens.Powerups;

/// <summary>Where the player draws three power-up cards for the coming round, and may pay to draw again.</summary>
public sealed partial class PowerCardsView : WindowController
{
    public const string Path = "Prefabs/PowerupCards/powerCardView";
    private const string SeenHelpKey = "seen_powerup_cards_help";
    private const string playWithPowerups = "Audio/Effects/powerUp";
    private const string playNoPowerups = "Audio/Menu/swoosh";

    private readonly Plinkset m_game = Plinkset.Get();
    /// <summary>
    /// Holds the rolls, prices and limits that the whole class reads. Setup must have found it
    /// before the other methods run.
    /// </summary>
    private PowerupDraws m_draws = null!;
    /// <summary>
    /// Set only by Leave, and read after hiding to tell playing from backing out.
    /// </summary>
    private bool playButtonClicked;
    private bool warningViewShowing;

    /// <summary>
    /// Covers both the leaving clip, which runs before the window hides, and the hiding itself, so
    /// a late click or video result starts nothing new.
    /// </summary>
    private bool IsLeaving => playButtonClicked || isHiding;

    /// <summary>
    /// With no draws for the coming round the step is skipped; otherwise TryDrawHidden decides.
    /// </summary>
    public override bool ShouldSkip() => PowerupDraws.ForComingRound(m_game)?.TryDrawHidden() ?? true;

    public override void Setup()
    {
        base.Setup();
        if (PowerupDraws.ForComingRound(m_game) is not { } draws)
        {
            Log.Error("PowerCardsView: game config was null.");
            return;
        }
        m_draws = draws;
        // The cards are dealt once the window stands; their places are kept.
        ShowCards(false);
        FillLists();
        // Over the lobby, whose own wallet stays on show, the window dims what it covers instead.
        if (
            m_game.m_sceneManager.m_ActiveSceneController is StackableViewController
            {
                gameSceneID: GameSceneState.LobbyView
            }
        )
        {
            showOverlay = ConditionalBool.True;
            m_wallet.Active = false;
        }
        SetUpControls();
        SetupFreeSpinBoosterHUD();
        Prefs.SetInt(Plinkset.FinishedRoundKey, 0);
        SetViewAsLastSibling();
    }

    public override void HandleBackKey()
    {
        if (!warningViewShowing && Host.Current.Input.ConsumeBack())
            OnBackButtonClicked();
    }

    protected override void OnShowComplete()
    {
        ShowCards(true);
        // The player may have gone back before the window had fully appeared.
        if (IsLeaving)
            return;
        if (Prefs.GetInt(SeenHelpKey, 0) == 0)
        {
            OnHelpButtonClicked();
            Prefs.SetInt(SeenHelpKey, 1);
        }
        if (m_draws.Offers(CostType.AutoSpin))
            HandleSpin(CostType.AutoSpin, free: true);
        if (m_draws.TryDrawFreePremium())
            Deal();
    }

    protected override void OnHideComplete()
    {
        // Playing completes this step; any other way of closing returns to card selection.
        if (playButtonClicked)
            m_game.GameFlow.CompleteStep(eGameFlowID.PowerupCardsView);
        else
            m_game.GameFlow.GoToStep(eGameFlowID.CardSelectScreen);
        base.OnHideComplete();
    }

    private void HandleSpin(CostType costType, bool free = false)
    {
        if (IsLeaving)
            return;
        // Other outcomes change nothing on screen. With too few coins the store opens with the
        // price of the draw that was asked for.
        switch (m_draws.Draw(costType, free))
        {
            case PowerupDraws.Outcome.Drawn:
                Deal();
                break;
            case PowerupDraws.Outcome.TooFewCoins:
                m_game.lobbyController.ShowImpulseCashStore(m_draws.PriceOf(costType));
                break;
        }
    }

    /// <summary>
    /// The first roll plays "ShowCards"; from the second on it is "GetNewCards".
    /// </summary>
    private void Deal() => Reveal(m_draws.Count == 1 ? "ShowCards" : "GetNewCards");

    private void HandleCardScroll(bool isForward)
    {
        if (!isForward)
            DismissArrowHint();
        // Turn returns false when there is no roll on that side, and then no clip plays. Going
        // forward slides the cards to the left.
        if (m_draws.Turn(isForward ? 1 : -1))
            Reveal(isForward ? "ShiftCardsLeft" : "ShiftCardsRight");
    }

    private void Reveal(string clip)
    {
        // The reels need the new power-ups before the clip starts, because it calls SetupCard 0.12
        // seconds in. The controls locked here are freed by CardThreeRevealed, so a clip played
        // through Reveal has to raise that event.
        InitializeReelsWithPowerupData();
        RefreshControls(isLocked: true);
        ShowCards(true);
        CardAnimator.Play(clip);
    }

    private void ShowCards(bool shown) => Array.ForEach(powerupCardReels, reel => reel.Card.Active = shown);

    private void InitializeReelsWithPowerupData()
    {
        // A roll with fewer cards than slots gives null for the slots left over.
        foreach (var (slot, reel) in powerupCardReels.Index())
            reel.InitializeWithPowerup(m_draws.CurrentRoll.ElementAtOrDefault(slot));
    }

    private void PlayButtonClicked()
    {
        if (IsLeaving)
            return;
        // When this returns true the round has its power-ups and the window can leave; otherwise
        // the player is asked first.
        if (m_draws.ApplyToRound())
        {
            Array.ForEach(powerupCardReels, reel => reel.HideHighlights());
            Leave("EndWithCards", playWithPowerups);
            return;
        }
        var prompt = InstantiateWindowController<HighStakesPowerupPromptView>(HighStakesPowerupPromptView.Path);
        prompt?.Setup(() =>
        {
            // Leave has to come before Hide, since it sets the flag that OnHideComplete reads.
            Leave("EndNoCards", playNoPowerups);
            Hide();
        });
        prompt?.Show();
    }

    private void Leave(string clip, string sound)
    {
        playButtonClicked = true;
        RefreshControls(isLocked: true);
        Sfx.Play(sound);
        CardAnimator.Play(clip);
    }

    private void OnBackButtonClicked()
    {
        if (IsLeaving)
            return;
        // With no roll drawn there is nothing to lose, so no warning is needed.
        if (m_draws.Count == 0)
        {
            Hide();
            return;
        }
        var warning = InstantiateWindowController<PowerCardsBackoutView>(PowerCardsBackoutView.Path);
        if (warning is null)
            return;
        warning.Setup(BackOut);
        warning.SetOnHide(OnWarningViewHide);
        warning.Show();
        // Keeps the back key from opening a second warning until OnWarningViewHide clears it.
        warningViewShowing = true;
    }

    public void OnWarningViewHide() => warningViewShowing = false;

    // No round is under way, so the next start must not take this for a crash.
    private void BackOut()
    {
        // Setup wrote 0 under this key. The play flag stays false, so hiding leads back to card
        // selection.
        Prefs.SetInt(Plinkset.FinishedRoundKey, 1);
        Hide();
    }

    private void OnHelpButtonClicked()
    {
        var help = InstantiateWindowController<PowerCardsHelpView>(PowerCardsHelpView.Path);
        help?.Setup();
        help?.Initialize(m_draws.GetPossiblePowerups());
        help?.Show();
        // Setup moved this window to the front, so the help has to be moved in front of it.
        help?.SetViewAsLastSibling();
    }
}
