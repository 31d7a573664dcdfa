/*
 * Guides the totem page: it fills the heading from the event, keeps the page index and passes page
 * changes to the view. Initialize sets the view up, and ShowView must come after it. An arrow
 * press locks navigation, moves the index and starts the slide, whose callback unlocks it again.
 * Leaving goes through OnBackButtonPressed, which the back button and the scene's own checks
 * share.
 */
namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>The totem scene's heading, countdown and page arrows around the cards.</summary>
public sealed partial class TotemViewController : CasualViewController
{
    public const int numTotemsPerPage = 3;

    private Plinkset m_game = null!;
    private TotemSceneController m_totemSceneController = null!;
    private int m_currentPageIndex;
    /// <summary>
    /// Zero-based; it stays -1 without an event, and is also -1 for an event without totems.
    /// </summary>
    private int m_lastPageIndex = -1;
    private bool m_isChangingPages;
    private TotemHelpViewWindow? m_help;

    public static int NumTotemsPerPage => numTotemsPerPage;

    public int CurrentPageIndex => m_currentPageIndex;

    public int LastPageIndex => m_lastPageIndex;

    public TotemView View => m_totemView;

    public override void Initialize(CasualSceneController parentController)
    {
        m_totemSceneController = (TotemSceneController)parentController;
        m_game = Plinkset.Get();
        base.Initialize(parentController);
        // Without an event the texts, timer and view are left alone; the scene then sends the
        // player back on its first tick.
        if (m_totemSceneController.TotemEvent is not { } totemEvent)
            return;
        m_featureHeadingText.SetText(totemEvent.m_displayName);
        m_descriptionText.SetText(totemEvent.m_descriptionText);
        // Rounds up so that a part-filled page counts: seven totems give 3 - 1 = 2, and three give
        // 0.
        m_lastPageIndex = (int)Math.Ceiling(GetAllTotems().Count / (double)numTotemsPerPage) - 1;
        m_eventTimer.Initialize(totemEvent.End(), true, "Event Ended");
        m_totemView.Setup(this);
    }

    public List<Totem> GetAllTotems() => m_totemSceneController.TotemEvent?.GetTotems() ?? [];

    public void ShowView()
    {
        ActivateView(m_totemView, setPrevious: false);
        foreach (var panel in m_childViewItems)
            panel.Active = true;
        // A negative delay asks ShowArrows for its own default, timed from the cards' slide.
        ShowArrows(-1);
        m_backButton.SetInteractiveState(true);
    }

    public void HideView()
    {
        m_totemView.Hide();
        foreach (var panel in m_childViewItems)
            panel.Active = false;
        HideArrows(0);
    }

    public void OnLeftArrowClick() => ChangePage(shiftRight: false);

    public void OnRightArrowClick() => ChangePage(shiftRight: true);

    private void ChangePage(bool shiftRight)
    {
        // Ignores presses during a slide, which would otherwise move the index while the cards are
        // still on their way out.
        if (m_isChangingPages)
            return;
        m_isChangingPages = true;
        SetNavigationArrowsInteractble(false);
        HideArrows(0);
        // Wraps at both ends: with a last page of 2, right from 2 goes to 0 and left from 0 goes
        // to 2. This comes before ChangePages because the view reads the index when it refills the
        // cards.
        m_currentPageIndex = shiftRight
            ? (m_currentPageIndex >= m_lastPageIndex ? 0 : m_currentPageIndex + 1)
            : (m_currentPageIndex <= 0 ? m_lastPageIndex : m_currentPageIndex - 1);
        m_totemView.ChangePages(
            shiftRight,
            () =>
            {
                SetNavigationArrowsInteractble(true);
                ShowArrows(0);
                m_isChangingPages = false;
            }
        );
    }

    public void OnBackButtonPressed()
    {
        // Clears the page before the scene goes back. The scene itself ignores a repeated request
        // while it has an event.
        HideView();
        m_totemSceneController.HandleBackButtonPress();
    }

    public void OnHelpButtonClick()
    {
        if (m_help is { Exists: true })
            return;
        // If no window can be made the field becomes null, so the next press tries again.
        m_help = WindowController.InstantiateWindowController<TotemHelpViewWindow>(TotemHelpViewWindow.TemplatePath);
        m_help?.Setup(m_game.m_helps.Get(nameof(RDTotemEvent)));
        m_help?.Show();
    }

    public void ShowArrows(float delay)
    {
        // Three totems or fewer fit on one page, so the arrows stay hidden.
        if (GetAllTotems().Count < numTotemsPerPage + 1)
        {
            HideArrows(0);
            return;
        }
        // With the view's values this is 0.35 + 3 * 0.08 = 0.59.
        if (delay < 0)
            delay = m_totemView.TotemTravelDuration + 3 * m_totemView.TotemTravelDelayInterval;
        foreach (var arrow in m_arrowViewItems)
            TovanTimer.SetTimeout(
                delay,
                () =>
                {
                    // Checked when the timer fires, not when it is set: by then the arrow may be
                    // gone, or a page change may have hidden it again.
                    if (arrow.Exists && !m_isChangingPages)
                        arrow.Active = true;
                }
            );
    }

    public void HideArrows(float delay)
    {
        // Here a negative delay means at once, unlike in ShowArrows.
        if (delay < 0)
            delay = 0;
        foreach (var arrow in m_arrowViewItems)
        {
            // Zero skips the timer, so the arrows are already hidden when the call returns and a
            // page change can start its slide without them.
            if (delay == 0)
                arrow.Active = false;
            else
                TovanTimer.SetTimeout(
                    delay,
                    () =>
                    {
                        if (arrow.Exists)
                            arrow.Active = false;
                    }
                );
        }
    }

    // The arrows are hidden whenever they are switched off, so they keep their colour rather than turn grey.
    public void SetNavigationArrowsInteractble(bool isInteractable)
    {
        foreach (var button in m_arrowButtons)
            button.Interactable = isInteractable;
    }
}
