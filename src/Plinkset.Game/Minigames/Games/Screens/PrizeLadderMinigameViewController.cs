using Plinkset.Game.Minigames.Shell.Screens;

namespace Plinkset.Game.Minigames.Games.Screens;

/// <summary>
/// Higher or lower: every right guess climbs a rung, and the first wrong one ends the game. The rung reached was
/// drawn and paid before the first number, so each number is chosen to make the guess come out as it must.
/// </summary>
public sealed partial class PrizeLadderMinigameViewController : MinigameViewController
{
    public enum PlayerGuess
    {
        NoGuess = 0,
        Higher = 1,
        Lower = 2,
    }

    public const string SCENE_NAME = "PrizeLadderMinigameScene";
    public const int min_guess = 1;
    public const int max_guess = 9;
    private const float RoundEndDelay = 1.45f;
    private const string CorrectGuess = "correct_guess";
    private const string Bounce = "bounce";
    private const string Still = "still";

    private readonly List<int> m_unusedNumbers = [];
    private PXText m_feedbackText = null!;
    private PXUIButton m_higherButton = null!;
    private PXUIButton m_lowerButton = null!;
    private PrizeLadderView m_prizeLadderView = null!;
    private PrizeLadderMinigameNumber m_number = null!;
    private Node m_backgroundImage = null!;
    private Node m_upgradedBackgroundImage = null!;
    private Node m_goldenEditionImage = null!;
    private Node m_prizeLadderImage = null!;
    private PXText m_titleText = null!;
    private ClipPlayer m_minigameAnimator = null!;
    private ClipPlayer m_higherLowerButtonAnimator = null!;
    private PlayerGuess m_playerGuess;
    private float m_RoundEndTimer = float.NegativeInfinity;

    public int currentNumber { get; private set; } = 1;
    public int currentPrizeIndex { get; private set; }
    public PrizeLadderView Ladder => m_prizeLadderView;
    public bool CanGuess => m_higherButton.Interactable;

    public override void Initialize(CasualSceneController parentController)
    {
        base.Initialize(parentController);
        m_number.Initialize(this);
        m_prizeLadderView.Setup(this);
        if (m_prizeLadderView.Rungs.Count == 0)
            PopulateRewardItems();
        EnableGuessButtons(false);
        Sfx.Play(PXSoundEvents.EventKey.JackpotMinigameEnter);
    }

    private void PopulateRewardItems() => m_prizeLadderView.InstantiateLadderPrizes(m_minigame.GetAllPayoutRewards());

    public override void OnBetTierChanged(int newTier)
    {
        base.OnBetTierChanged(newTier);
        m_prizeLadderView.UpdateLadderPrizes(m_minigame.GetAllPayoutRewards());
    }

    public override bool StartRound()
    {
        if (!base.StartRound())
            return false;
        // A ticket game starts inside the base initialisation, before the board knows this controller.
        m_number.Initialize(this);
        m_prizeLadderView.Setup(this);
        // Made here only for a ticket game, whose rungs this is the first to ask for.
        var rungsExisted = m_prizeLadderView.Rungs.Count > 0;
        if (!rungsExisted)
            PopulateRewardItems();
        ResetValidNumbers();
        m_playerGuess = PlayerGuess.NoGuess;
        currentPrizeIndex = 0;
        currentNumber = GetNextNumber();
        ResetCorrectGuess();
        if (rungsExisted && !m_isUpgraded)
            m_prizeLadderView.ShowPrizes();
        ContinueRound();
        return true;
    }

    /// <summary>Under the curtain the screen turns to its golden edition, with the board back at its start.</summary>
    public override void SwapAssetsForReplay()
    {
        m_backgroundImage.Active = false;
        m_upgradedBackgroundImage.Active = true;
        m_goldenEditionImage.Active = true;
        // The golden edition frames its ladder in gold.
        if (m_prizeLadderImage.Get<Surface>() is { Look: Plate plate } ladder)
            ladder.Look = Looks.GoldFrame with { Radius = plate.Radius };
        m_titleText.SetText("PX#Golden Prize Ladder");
        m_number.Upgrade();
        m_prizeLadderView.ResetHighlight();
        ResetCorrectGuess();
        currentNumber = max_guess;
        m_number.PlayRoundStart();
        EnableGuessButtons(false);
    }

    public bool IsGoldenEdition => m_goldenEditionImage.Active;

    /// <summary>The rungs show what the upgraded game would pay before the offer does.</summary>
    public override void OnReplayTransitionComplete() =>
        m_prizeLadderView.UpgradePrizes(m_minigame.GetReplayPayoutRewards());

    /// <summary>The offer comes once every rung shows its upgraded prize.</summary>
    public void OnUpgradeComplete() => m_minigameReplayView?.ShowIAPBanner();

    public void SetGuessHigher() => Guess(PlayerGuess.Higher);

    public void SetGuessLower() => Guess(PlayerGuess.Lower);

    public void ContinueRound()
    {
        ResetValidNumbers();
        if (currentNumber is > min_guess and < max_guess)
            m_unusedNumbers.RemoveAt(currentNumber - 2);
        m_feedbackText.SetText("PX#Prizes");
        m_playerGuess = PlayerGuess.NoGuess;
        currentNumber = GetNextNumber();
        m_number.PlayNextNumber();
        Sfx.Play(PXSoundEvents.EventKey.PrizeLadderMinigameNextNum);
    }

    /// <summary>A number that makes the guess right.</summary>
    public int GetNextNumber() =>
        m_playerGuess switch
        {
            PlayerGuess.Lower => Draw(min_guess, currentNumber - 1),
            PlayerGuess.Higher => Draw(currentNumber + 1, max_guess),
            _ => m_unusedNumbers[Draw(0, m_unusedNumbers.Count - 1)],
        };

    /// <summary>A number that makes the guess wrong.</summary>
    public int RevealLastNumber() =>
        m_playerGuess switch
        {
            PlayerGuess.Lower => Draw(currentNumber + 1, max_guess),
            PlayerGuess.Higher => Draw(min_guess, currentNumber - 1),
            _ => 0,
        };

    public void EndRevealGuessAnim()
    {
        if (m_rewardIndex < currentPrizeIndex)
        {
            Sfx.Play(PXSoundEvents.EventKey.PrizeLadderMinigameWrong);
            m_feedbackText.SetText("PX#Oh no!");
            m_number.PlayWrong();
            OnRoundEndedWait();
        }
        else
        {
            Sfx.Play(PXSoundEvents.EventKey.PrizeLadderMinigameCorrect);
            m_feedbackText.SetText("PX#Correct!");
            m_number.PlayCorrect();
            m_minigameAnimator.Play(CorrectGuess);
        }
    }

    private void ResetCorrectGuess()
    {
        m_minigameAnimator.Stop();
        m_minigameAnimator.Node.Scale = Vector2.One;
    }

    public void IncrementPrizeTier()
    {
        var rung = currentPrizeIndex++;
        m_prizeLadderView.IncrementPrizeTier(rung);
    }

    public void EnableGuessButtons(bool isActive)
    {
        m_higherLowerButtonAnimator.Play(isActive ? Bounce : Still);
        m_higherButton.SetState(
            isActive,
            isActive ? PXButtonColor.PXButtonColors.Green : PXButtonColor.PXButtonColors.Grey
        );
        m_lowerButton.SetState(
            isActive,
            isActive ? PXButtonColor.PXButtonColors.Red : PXButtonColor.PXButtonColors.Grey
        );
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (m_RoundEndTimer <= 0)
            return;
        m_RoundEndTimer -= Clock.Delta;
        if (m_RoundEndTimer > 0)
            return;
        m_RoundEndTimer = float.NegativeInfinity;
        OnRoundEnded();
    }

    private void Guess(PlayerGuess guess)
    {
        if (!CanGuess)
            return;
        m_playerGuess = guess;
        CheckPlayerGuess();
    }

    /// <summary>Past the rung that was drawn, the number proves the guess wrong; before it, right.</summary>
    public void CheckPlayerGuess()
    {
        m_feedbackText.SetText("PX#Prizes");
        EnableGuessButtons(false);
        if (m_rewardIndex < currentPrizeIndex)
            currentNumber = RevealLastNumber();
        else
        {
            currentNumber = GetNextNumber();
            m_playerGuess = PlayerGuess.NoGuess;
        }
        m_number.PlayCycle();
    }

    private void OnRoundEndedWait()
    {
        EnableGuessButtons(false);
        m_RoundEndTimer = RoundEndDelay;
        Sfx.Play(PXSoundEvents.EventKey.JackpotHugeWin);
    }

    private void ResetValidNumbers()
    {
        m_unusedNumbers.Clear();
        m_unusedNumbers.AddRange(Enumerable.Range(min_guess + 1, max_guess - min_guess - 1));
    }

    /// <summary>From the first up to, but without, the second; the first when the range is empty.</summary>
    private static int Draw(int from, int until) => until <= from ? from : Rng.Game.Range(from, until);
}
