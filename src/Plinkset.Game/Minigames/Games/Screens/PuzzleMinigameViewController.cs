using Plinkset.Game.Minigames.Shell.Screens;

namespace Plinkset.Game.Minigames.Games.Screens;

/// <summary>
/// The puzzle spinner: each spin adds a piece to the puzzle of the colour it lands on. The spins are ordered so
/// that the puzzle of the prize already paid is the only one to complete, on the last spin.
/// </summary>
public sealed partial class PuzzleMinigameViewController : MinigameViewController
{
    public const string SCENE_NAME = "PuzzleMinigameScene";
    private const float CelebrationDelay = 3;

    private static readonly Color[] m_PuzzleColorsRef =
    [
        Color.Hex(0xFF6B7D),
        Color.Hex(0xFFC53D),
        Color.Hex(0x8CE63F),
        Color.Hex(0x4FC8FF),
        Color.Hex(0xC682FF),
        Color.Hex(0xFF9A3D),
    ];

    private readonly List<PuzzlePieceView> m_PuzzleQuads = [];
    private PuzzleSpinnerView m_PuzzleSpinner = null!;
    private PuzzleIconAnimView m_PuzzleIconAnim = null!;
    private List<int> m_currPuzzleIndices = [];

    // The puzzle that the spin being shown lands on.
    private int m_puzzleIndex;

    public IReadOnlyList<int> SpinList => m_currPuzzleIndices;
    public IReadOnlyList<PuzzlePieceView> Puzzles => m_PuzzleQuads;
    public PuzzleSpinnerView Spinner => m_PuzzleSpinner;

    public override void Initialize(CasualSceneController parentController)
    {
        m_PuzzleQuads.ForEach(puzzle => puzzle.Setup(this));
        m_PuzzleSpinner.Setup(this, m_PuzzleColorsRef);
        m_PuzzleSpinner.SetSpinButton(false);
        Sfx.Play(PXSoundEvents.EventKey.JackpotMinigameEnter);
        OnBetTierChanged(m_betTier);
        base.Initialize(parentController);
    }

    public override void OnBetTierChanged(int newTier)
    {
        base.OnBetTierChanged(newTier);
        UpdateRewards();
    }

    public override bool StartRound()
    {
        if (!base.StartRound())
            return false;
        m_currPuzzleIndices = RollNewRoundPuzzleIndices(m_rewardIndex);
        m_PuzzleQuads.ForEach(puzzle => puzzle.ResetPuzzle());
        m_PuzzleSpinner.Reset(m_currPuzzleIndices);
        m_PuzzleSpinner.SetSpinButton(true);
        OnBetTierChanged(m_betTier);
        return true;
    }

    public override void SwapAssetsForReplay()
    {
        base.SwapAssetsForReplay();
        m_PuzzleQuads.ForEach(puzzle => puzzle.ResetPuzzle());
        m_PuzzleSpinner.Reset(m_currPuzzleIndices);
        m_PuzzleSpinner.SetSpinButton(false);
    }

    public override void OnReplayTransitionComplete()
    {
        base.OnReplayTransitionComplete();
        UpdateRewards();
        m_minigameReplayView?.ShowIAPBanner();
    }

    public void StartSpinning() => m_PuzzleSpinner.StartSpinning();

    /// <summary>The piece of the spin that has just stopped flies to its puzzle.</summary>
    public void AnimatePuzzlePrize()
    {
        m_puzzleIndex = m_currPuzzleIndices[m_PuzzleSpinner.m_currSpin];
        m_PuzzleIconAnim.Fly(
            m_PuzzleColorsRef[m_puzzleIndex],
            m_PuzzleQuads[m_puzzleIndex].Node.WorldRect.Center,
            () =>
            {
                RevealPuzzlePiece();
                ResetSpinnerButton();
            }
        );
    }

    public void OnRoundEndedWait()
    {
        Sfx.Play(PXSoundEvents.EventKey.PuzzleMinigameCompletePuzzle);
        m_PuzzleSpinner.SetSpinButton(false);
        TovanAnim
            .Get()
            .AnimateFloat(
                0,
                10,
                CelebrationDelay,
                null,
                () =>
                {
                    Sfx.Play(PXSoundEvents.EventKey.PuzzleMinigameRewardCelebration);
                    OnRoundEnded();
                },
                curveType: TovanAnimEaseType.Linear
            );
    }

    private void RevealPuzzlePiece()
    {
        Sfx.Play(PXSoundEvents.EventKey.PuzzleMinigameAddPiece);
        m_PuzzleQuads[m_puzzleIndex].SetFillAmount();
    }

    /// <summary>On while spins remain, so it stays off once the last has landed.</summary>
    private void ResetSpinnerButton() => m_PuzzleSpinner.SetSpinButton(m_PuzzleSpinner.HasSpinsLeft());

    private void UpdateRewards()
    {
        var rewards = m_minigame.GetAllPayoutRewards();
        for (var i = 0; i < m_PuzzleQuads.Count && i < rewards.Count; i++)
        {
            var (puzzle, reward) = (m_PuzzleQuads[i], rewards[i]);
            if (m_game.m_items.Get(reward.ItemName) is not { } item)
                continue;
            var amount =
                reward.QuantityMin < 1_000_000
                    ? TextHelper.AddThousandsSeperators(reward.QuantityMin)
                    : TextHelper.AbbreviateWithThousandsThreshold(reward.QuantityMin, 1_000_000, 2, 0);
            // The picture may come with a downloaded bundle; one that cannot be loaded leaves the puzzle as it was.
            m_game.Resources.LoadSprite(
                item.SmallImage,
                (loaded, sprite) =>
                {
                    if (loaded && sprite is not null && puzzle.Exists)
                        puzzle.SetupData(sprite, amount);
                }
            );
        }
    }
}
