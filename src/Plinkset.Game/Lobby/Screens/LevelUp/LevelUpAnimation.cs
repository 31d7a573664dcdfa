/*
 * Runs the level-up sequence from the first check to the removal of the view. TryLevelUpAnimation
 * decides whether to celebrate, creates the view and calls Setup before Show. A tap in the idle
 * state opens the reward window, and each window that closes calls OnPopupClosed, which moves
 * popupIndex on to the video offer and then to FinishPopups. There the caller's action runs before
 * the view fades out.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Lobby.Screens.LevelUp;

/// <summary>Celebrates a new level over the whole screen; a tap then leads through its rewards.</summary>
public sealed partial class LevelUpAnimation : Behaviour
{
    private const string LevelUpSound = "Audio/Game/LevelUp/levelUpAnimation";
    private const float RemovalDelay = 1;

    private readonly List<FinalizedReward> m_levelUpRewards = [];
    private Action? m_onWindowClosed;
    private int m_beforeLevel;
    private bool levelUpConfirmed;

    // The popup that comes next: 0 the rewards, 1 the video offer.
    private int popupIndex;

    private static Plinkset Game => Plinkset.Get();

    /// <param name="levelBonuses">Already granted; they are only shown.</param>
    /// <param name="onWindowClosed">Runs exactly once, and at once when there is nothing to celebrate.</param>
    public static void TryLevelUpAnimation(
        int beforeLevel,
        IEnumerable<FinalizedReward> levelBonuses,
        Action? onWindowClosed
    )
    {
        // With a setting of 5, going from 3 to 4 celebrates nothing, while going from 4 to 5 does.
        var level = Game.GetUserLevel();
        var isDue = level > beforeLevel && level >= Game.m_gameSettings.GetInt("skip_lvl_up_screen_until_lvl");
        if (
            !isDue
            || Templates.Create<LevelUpAnimation>(LevelUpAnimationPrefab, CasualSceneManager.GetCanvas())
                is not { } animation
        )
        {
            onWindowClosed?.Invoke();
            return;
        }

        animation.Setup(beforeLevel, levelBonuses, onWindowClosed);
        animation.Show();
    }

    public void Setup(int beforeLevel, IEnumerable<FinalizedReward> levelUpRewards, Action? onWindowClosed)
    {
        m_beforeLevel = beforeLevel;
        m_levelUpRewards.AddRange(levelUpRewards);
        m_onWindowClosed = onWindowClosed;
    }

    public void Show()
    {
        Sfx.Play(LevelUpSound);
        levelText.SetText($"{Game.GetUserLevel()}");
        CheckForAchievementUnlock();
    }

    public void ClickOn()
    {
        // Taps during the entrance are ignored. The flag is needed as well, because the animator
        // stays idle while the windows are open and a second tap would start the sequence again.
        if (levelUpConfirmed || levelUpAnimator.State != IdleState)
            return;

        levelUpConfirmed = true;
        popupIndex = 0;
        ShowRewardPopup();
    }

    public void ShowNextPopup(int index)
    {
        if (index == 0)
            ShowRewardPopup();
        else if (index == 1)
            ShowRewardedAdPopup();
    }

    public void OnPopupClosed()
    {
        // The old index names the window that just closed: 0 leads to ShowNextPopup(1), and 1 to
        // FinishPopups.
        var closed = popupIndex++;
        if (closed == 1)
            FinishPopups();
        else
            ShowNextPopup(closed + 1);
    }

    public static void CheckForAchievementUnlock()
    {
        // Looks at the unlocked stages in general, not just at one that the new level opened.
        foreach (var stage in Game.stages.AllStages(RDStage.LobbyKey.CommonLobby))
        {
            if (stage.achievementID.Length > 0 && stage.IsStageUnlocked())
                Game.stages.HandleStageAchievement(stage);
        }
    }

    public void ShowRewardPopup()
    {
        m_content.Active = false;
        // The windows that follow bring their own dimming, and the two together would be black.
        TovanAnim.Get().Fade(m_dim, 0, DialogView.DefaultAnimationDuration);
        RewardScreenView.InstantiateWindowView(m_levelUpRewards, onHideComplete: OnPopupClosed).Show();
    }

    public void ShowRewardedAdPopup()
    {
        if (Game.m_levelAdBonuses.GetValidBonusAd() is not { } bonus)
        {
            // With no valid bonus this step counts as closed at once: popupIndex goes from 1 to 2
            // and the sequence finishes.
            OnPopupClosed();
            return;
        }

        var popup = WindowController.InstantiateWindowController<LevelupRewardedAdPopup>(
            LevelupRewardedAdPopup.windowViewPrefab
        )!;
        popup.Setup(bonus, OnPopupClosed);
        popup.Show();
    }

    public void FinishPopups()
    {
        m_onWindowClosed?.Invoke();
        // The action just run may have removed this view, and then there is nothing left to fade.
        if (!Exists)
            return;

        levelUpAnimator.SetTrigger(LeaveTrigger);
        // The delay of 1 outlasts the leave clip's 0.3, and the view is checked again because it
        // may disappear in the meantime.
        PXTimerController.ScheduleTimer(
            RemovalDelay,
            () =>
            {
                if (Exists)
                    Node.Destroy();
            }
        );
    }
}
