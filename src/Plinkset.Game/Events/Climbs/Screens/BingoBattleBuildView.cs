/*
 * Drives the build scene's HUD, passing button presses to the controller and the controller's news
 * to the child widgets. Initialize must run before Setup, since Setup reads progress and points
 * through the stored controller. The player item waits hidden until the show animation ends, and
 * the build button's sway follows the controller's notification count, checked again after each
 * spend.
 */
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>The build scene's HUD: progress, points, the season's countdown and the ways to build and to the map.</summary>
public sealed partial class BingoBattleBuildView : CasualView
{
    public const string BUILD_BUTTON_ANIMATION_NAME = "BingoBattle_BuildButton_Buildable";

    private BingoBattleBuildViewController m_controller = null!;
    /// <summary>
    /// Set once Setup gets a player id that isn't empty; showing and hiding the player item both
    /// depend on it.
    /// </summary>
    private bool m_isShowingUserDisplay;
    /// <summary>
    /// Remembers whether the sway is on, so that SetBuildHighlight acts on changes alone.
    /// </summary>
    private bool m_isHighlighted;

    public Vector2 LevelStarIconPosition => m_levelStarIconPositionTransform.WorldPosition;

    public void Initialize(BingoBattleBuildViewController controller)
    {
        m_controller = controller;
        Initialize(controller, null, setPreviousView: false);
        m_levelProgressView.Initialize(this);
        m_levelProgressView.Node.Active = true;
        m_monumentPointsView.Initialize(this);
        m_monumentPointsView.Node.Active = true;
        m_playerViewItem.Initialize(this);
        // Stays off until OnShowFinished, so the player item makes its entrance after the HUD has
        // arrived.
        m_playerViewItem.Node.Active = false;
        m_hudTimer.Initialize(
            controller.GetEventEndTime(),
            true,
            BingoBattleViewControllerBase.HUD_TIMER_PREFIX,
            BingoBattleViewControllerBase.HUD_TIMER_END_STRING
        );
        m_landName.SetText(controller.GetLandName(), false);
    }

    public void Setup(string playerName, string playerFacebookId)
    {
        m_levelProgressView.Setup(m_controller.GetUserProgress());
        m_monumentPointsView.Setup(
            m_controller.GetUserMonumentPointsQuantity(),
            m_controller.GetMonumentPointsImagePath()
        );
        // With no Facebook id the player item is never set up and the flag is left alone; progress
        // and points above are filled either way.
        if (playerFacebookId.Length == 0)
            return;
        m_playerViewItem.Setup(playerName, playerFacebookId);
        m_isShowingUserDisplay = true;
    }

    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        // The completion callback passed to the base call may tear the view down, so its nodes are
        // touched only if it still exists.
        if (!Exists)
            return;
        if (m_isShowingUserDisplay)
        {
            m_playerViewItem.Node.Active = true;
            m_playerViewItem.Show();
        }
        SetBuildHighlight(m_controller.GetNotificationCount() > 0);
    }

    protected override void OnHideStart(Action? onHideComplete)
    {
        if (m_isShowingUserDisplay)
            m_playerViewItem.Hide();
        base.OnHideStart(onHideComplete);
    }

    public void OnPointsSpent(int newPointsTotal)
    {
        SetBuildHighlight(m_controller.GetNotificationCount() > 0);
        m_monumentPointsView.OnPointsSpent(newPointsTotal);
    }

    public void OnLevelUp() => m_levelProgressView.OnLevelUp();

    /// <summary>
    /// Called when a finished land pays rewards, so the player can't build or open the map while
    /// the reward screen is on its way.
    /// </summary>
    public void DisableButtons()
    {
        m_buildButton.SetState(false, PXButtonColors.Green);
        m_plazomundButton.SetState(false, PXButtonColors.Green);
        SetBuildHighlight(false);
    }

    /// <summary>A build button that sways while some monument can be raised.</summary>
    private void SetBuildHighlight(bool on)
    {
        // Without this check, a second call with true would play the looping clip again in
        // mid-sway.
        if (on == m_isHighlighted)
            return;
        m_isHighlighted = on;
        if (on)
            m_buildButtonAnimation.Play(BUILD_BUTTON_ANIMATION_NAME);
        else
            m_buildButtonAnimation.StopAtCycleEnd();
    }

    private void OnBuildPressed() => m_controller.ShowBuildMenuView();

    private void OnMapPressed() => m_controller.ShowPlazomundView(false);

    private void OnHelpPressed() => m_controller.ShowHelpView();

    private void OnBackPressed() => m_controller.LeaveScene();
}
