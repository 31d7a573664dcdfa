/*
 * Runs the pull-tabs screen from its prize intro to the game itself. SetupChosenRewards fills a
 * list of rewards and an index into it, and both must change together because every later step
 * reads one through the other. StartRound shows the intro once the symbols of that list have
 * loaded, and ShowGameView hands the winning entry to the game view and swaps the two views. After
 * a bought replay, OnReplayTransitionComplete rebuilds the pair from the replay payouts and shows
 * the intro early, so the next StartRound leaves it standing.
 */
using Plinkset.Game.Minigames.Shell.Screens;

namespace Plinkset.Game.Minigames.Games.Screens;

/// <summary>Pull tabs: seven tabs, one of which shows three of the won prize's symbol.</summary>
public sealed partial class PullTabsMinigameViewController : MinigameViewController
{
    public const string SCENE_NAME = "PullTabsMinigameScene";

    private PullTabsMinigameIntroView m_introView = null!;
    private PullTabsMinigameGameView m_gameView = null!;
    private List<PullTabReward> m_clampedRewards = [];

    // The replay offer stood over its own table, which the bought game then starts from.
    private bool m_isIntroShownForReplay;

    public IReadOnlyList<PullTabReward> ShownRewards => m_clampedRewards;
    public PullTabsMinigameGameView GameView => m_gameView;

    [Template("Scenes/" + SCENE_NAME)]
    private static Node BuildScene(MinigameSceneController scene)
    {
        // Made before the tree, because the Into calls below write the built views into its
        // fields.
        var view = new PullTabsMinigameViewController();
        return Ui.Page(
            CasualSceneBackgroundController.Build(),
            Kit.Cover("Sprites/Minigames/PullTabs/Background"),
            Ui.Page(
                    Ui.Page(
                            PullTabsMinigameIntroView.Build().Hidden().Into(out view.m_introView),
                            PullTabsMinigameGameView.Build().Hidden().Into(out view.m_gameView)
                        )
                        .Padded(Space.Large)
                        .ScaledToFit(),
                    MinigameIAPReplayView.Build()
                )
                .With(view)
        );
    }

    public override void SetupChosenRewards()
    {
        base.SetupChosenRewards();
        // The index goes in as a position in the full payout list and comes back as a position in
        // m_clampedRewards, so the two must not be mixed after this call.
        GetClampedRewardList(m_rewardIndex, m_minigame.GetAllPayoutRewards(), out m_rewardIndex, out m_clampedRewards);
        // A negative index means no reward was chosen, which gives null here instead of an index
        // error.
        m_chosenReward = m_rewardIndex >= 0 ? m_clampedRewards[m_rewardIndex].m_reward : null;
    }

    public override bool StartRound()
    {
        // A new list rather than Clear(), since a sprite load still under way compares its tally
        // with the Count of the old one.
        m_clampedRewards = [];
        if (!base.StartRound())
            return false;
        // Only the bought replay finds its intro standing; any game after it shows its own.
        if (!m_isIntroShownForReplay)
            ShowIntroView(m_clampedRewards);
        m_isIntroShownForReplay = false;
        return true;
    }

    public override void SwapAssetsForReplay()
    {
        base.SwapAssetsForReplay();
        m_gameView.Node.Active = false;
    }

    /// <summary>The offer stands over the table of what the upgraded game pays.</summary>
    public override void OnReplayTransitionComplete()
    {
        base.OnReplayTransitionComplete();
        m_minigameReplayView?.ShowIAPBanner();
        GetClampedRewardList(
            m_rewardIndex,
            m_minigame.GetReplayPayoutRewards(),
            out m_rewardIndex,
            out m_clampedRewards
        );
        ShowIntroView(m_clampedRewards);
        m_isIntroShownForReplay = true;
    }

    /// <summary>
    /// Returns -1 when no shown reward has this symbol.
    /// </summary>
    public int GetRewardValueForSymbolPath(string path) =>
        m_clampedRewards.Find(reward => reward.SymbolSpritePath == path)?.Qty() ?? -1;

    /// <summary>The intro's play button deals the tabs.</summary>
    public void ShowGameView()
    {
        // Needs a valid m_rewardIndex. The game view is set up while still hidden, and appears
        // only after the payouts and then the intro have finished hiding.
        m_gameView.Initialize(this, null, false);
        m_gameView.Setup(m_clampedRewards[m_rewardIndex]);
        m_introView.HidePrizePayouts(() => m_introView.Hide(() => m_gameView.Show()));
    }

    private void ShowIntroView(List<PullTabReward> pullTabRewards)
    {
        m_gameView.Node.Active = false;
        LoadSprites(
            pullTabRewards,
            () =>
            {
                // Loading can end after the screen has gone, and the views must not be touched
                // then.
                if (!Node.Exists)
                    return;
                m_introView.Initialize(this, null, false);
                m_introView.ResetIntroView();
                m_introView.Setup(m_minigame.HeaderText, pullTabRewards);
                m_introView.Show();
            }
        );
    }

    /// <summary>Calls back once every symbol has loaded or failed to; a failed one stays empty.</summary>
    public static void LoadSprites(IReadOnlyList<PullTabReward> rewards, Action onSpritesLoaded)
    {
        // With no rewards the loop below would never run its callback, so it is called here.
        if (rewards.Count == 0)
        {
            onSpritesLoaded();
            return;
        }
        var resources = Plinkset.Get().Resources;
        var ended = 0;
        foreach (var reward in rewards)
            resources.LoadSprite(
                reward.SymbolSpritePath,
                (success, sprite) =>
                {
                    if (success)
                        reward.SymbolSprite = sprite;
                    // Compared with the full count, not with the loads started so far, so loads
                    // that end at once or out of order still give one call: with three rewards,
                    // the third to end makes it.
                    if (++ended == rewards.Count)
                        onSpritesLoaded();
                }
            );
    }
}
