/*
 * Turns the scene's data into what the battle screen shows, and passes the member's taps back
 * through the controller. Setup fills the static parts and hooks up the callbacks; after that each
 * BossUpdate refreshes the boss, the prizes and the attack button in that order. Help is handled
 * here alone, with a film or a window that may receive a downloaded picture.
 */
using Plinkset.Game.Lobby.Screens.Video;

namespace Plinkset.Game.Social.ClubEvents.Screens;

/// <summary>The battle's full screen: the boss, the member's attack, the prize tiers, the time left and the help.</summary>
public sealed partial class BattleRoyaleView : CasualView
{
    private HelpWindowController? m_helpPopup;
    private StreamingVideoPopUp? m_videoPopup;
    private readonly TovanImageCacher m_imageCacher = new();
    private string m_helpURL = "";
    private StreamingVideo? m_helpVideo;

    /// <summary>
    /// Needs the parent controller to be set, so the view must be initialised before Setup or any
    /// tap.
    /// </summary>
    private BattleRoyaleViewController Controller => (BattleRoyaleViewController)m_parentController!;

    private BattleRoyaleSceneController Scene => Controller.Scene;

    /// <summary>Before any boss data has come: the boss as last seen, and the button off.</summary>
    public void Setup()
    {
        var scene = Scene;
        m_title.SetText(scene.GetTitleText());
        m_timer.Initialize(scene.GetEventEndTimer(), true, "PX#EVENT ENDED");
        m_bossView.Setup(scene, RefreshAttackContext);
        m_attackContext.Setup(scene.GetAttackButtonText(), OnAttack, scene.GetAttackPoints);
        m_rewardPanel.Setup(scene.GetRewards(), scene.GetLowestRewardEarnedThreshold(), Controller.ClaimRewards);
        m_helpURL = scene.GetHelpImage();
        m_helpVideo = scene.GetHelpVideo();
        // The goal of the screen, the boss to beat, greets the member beside the title.
        m_objectiveIcon.Scale = Vector2.Zero;
        TovanAnim
            .Get()
            .Scale(
                m_objectiveIcon,
                Vector2.Zero,
                Vector2.One,
                0.6f,
                startDelay: 0.3f,
                curveType: TovanAnimEaseType.EaseOutBack
            );
    }

    public void BossUpdate(BattleRoyale.BossData boss)
    {
        m_bossView.Refresh(boss.m_currentHP, boss.m_maxBossHP);
        // Uses the lowest health reached, not the current one, so a heal does not lock a tier
        // again. A low of 400 out of 1000 gives 0.4, which reaches a tier at 0.5 but not one at
        // 0.25. Without a maximum the ratio is 1, as for an unhurt boss.
        var ratio = boss.m_maxBossHP > 0 ? boss.m_minHPReached / (float)boss.m_maxBossHP : 1;
        m_rewardPanel.Refresh(
            Scene.GetLowestRewardEarnedThreshold(),
            ratio,
            Scene.HasClaimableRewards(boss.m_minHPReached, boss.m_maxBossHP)
        );
        // Comes after the boss view's refresh, since the button depends on its CanBeHurt.
        RefreshAttackContext();
    }

    public void SetHealProgress(float fraction, int secondsLeft) => m_bossView.SetHealProgress(fraction, secondsLeft);

    public void LockHealTimer() => m_bossView.LockHealTimer();

    private void RefreshAttackContext() => m_attackContext.Refresh(m_bossView.CanBeHurt && !Controller.IsAttacking);

    private void OnAttack()
    {
        // TriggerAttack ignores a repeated call too, but without this check the anvil would still
        // drop for it.
        if (Controller.IsAttacking)
            return;
        m_bossView.DropAnvil();
        Controller.TriggerAttack();
    }

    public void OnBackButtonClick() => Controller.OnBackButtonClick();

    /// <summary>
    /// A popup that is already hiding does not count as open, so a tap during its closing opens the
    /// help anew.
    /// </summary>
    private bool m_isHelpPromptVisible =>
        m_videoPopup is { Exists: true, isHiding: false } || m_helpPopup is { Exists: true, isHiding: false };

    private bool m_isHelpPromptVideo => m_videoPopup is { Exists: true, isHiding: false };

    /// <summary>The event's film when it has one, else its help; a second tap closes whichever is open.</summary>
    public void OnHelpButtonClick()
    {
        if (m_isHelpPromptVisible)
        {
            if (m_isHelpPromptVideo)
                m_videoPopup?.Hide();
            m_helpPopup?.Hide();
            return;
        }
        if (m_helpVideo is { } video)
        {
            m_videoPopup = WindowController.InstantiateWindowController<StreamingVideoPopUp>(
                StreamingVideoPopUp.PrefabPath
            );
            m_videoPopup?.Setup(video);
            m_videoPopup?.Show();
        }
        else
            ShowHelpPopup();
    }

    private void ShowHelpPopup()
    {
        m_helpPopup = HelpWindowController.ShowIfClosed(Scene.GetHelp(), m_helpPopup);
        // Without a picture address the window keeps the text it opened with.
        if (m_helpPopup is not { } popup || m_helpURL is not { Length: > 0 } help)
            return;
        // An address such as "/help/boss.png" is taken as a path on the game's server; any other
        // is used as it is.
        var url = help.StartsWith('/') ? Plinkset.Get().BingoEnvironment.serverBaseUrl + help : help;
        // A picture that cannot be had leaves the help as it stands.
        m_imageCacher.DownloadImage(
            url,
            (success, picture) =>
            {
                // The window may have closed during the download. The callback holds the popup it
                // was started for, so the picture cannot land in a later one.
                if (success && picture is not null && popup.Exists)
                    popup.ShowPicture(picture);
            }
        );
    }

    protected override void OnDestroy()
    {
        m_imageCacher.Dispose();
        base.OnDestroy();
    }
}
