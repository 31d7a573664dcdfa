namespace Plinkset.Game.Lobby.Screens.News;

/// <summary>An announcement's pages. One that is seen for the first time must be looked at for its seconds.</summary>
public sealed partial class AnnouncementsView : CasualView
{
    private const float FadeSeconds = 0.2f;

    private Announcement? m_announcement;
    private int m_index;
    private int m_highestVisitedIndex = -1;
    private float m_counter;
    private float m_duration;
    private bool m_currentlyAnimating;
    private bool m_waitingForTimer;
    private AnnouncementsViewController m_parentView = null!;
    private RDAnnouncement.AnnouncementPage Page => m_announcement!.GetAnnouncementPage(m_index)!;

    public void Setup(Announcement announcement, AnnouncementsViewController parentView)
    {
        (m_announcement, m_parentView) = (announcement, parentView);
        (m_waitingForTimer, m_currentlyAnimating) = (false, false);
        (m_index, m_highestVisitedIndex) = (0, -1);
        m_TimerFill.Node.Active = false;
    }

    // The first page comes in once the window stands.
    protected override void OnShowFinished(Action? onShowComplete)
    {
        if (Exists && m_announcement is not null)
            SetAnnouncement();
        base.OnShowFinished(onShowComplete);
    }

    // The page goes first, then the window.
    protected override void OnHide(Action? onHideComplete)
    {
        m_currentlyAnimating = true;
        if (m_announcement is not null)
            RefreshUI();
        TovanAnim.Get().Fade(m_announcementsFade, 0, FadeSeconds, () => base.OnHide(onHideComplete));
    }

    public void CloseButtonPressed()
    {
        m_parentView.ExitScene();
        m_currentlyAnimating = true;
        RefreshUI();
    }

    public void LeftArrowPressed() => TurnTo(m_index - 1);

    public void RightArrowPressed() => TurnTo(m_index + 1);

    protected override void OnUpdate()
    {
        if (!m_waitingForTimer)
            return;
        // A page of no seconds still holds the buttons until the next frame.
        m_counter -= Clock.Delta;
        m_TimerFill.Fraction = m_duration > 0 ? Maths.Clamp01(m_counter / m_duration) : 0;
        if (m_counter > 0)
            return;
        m_waitingForTimer = false;
        RefreshUI();
    }

    private void TurnTo(int index)
    {
        m_index = index;
        StartHidePage();
    }

    public void StartHidePage() => FadePage(0, PageHideComplete);

    public void PageHideComplete() => SetAnnouncement();

    public void SetAnnouncement()
    {
        m_announcementText.SetText(Page.textBlurb);
        // The page comes in once its picture has arrived; one that fails keeps the picture before it.
        Plinkset
            .Get()
            .Resources.LoadSprite(
                Page.imagePath,
                (success, sprite) =>
                {
                    if (!Exists)
                        return;
                    if (success)
                        m_announcementImage.SetSprite(sprite);
                    FadePage(1, PageShowComplete);
                }
            );
    }

    private void FadePage(float alpha, Action onComplete)
    {
        m_currentlyAnimating = true;
        RefreshUI();
        TovanAnim
            .Get()
            .Fade(
                m_announcementsFade,
                alpha,
                FadeSeconds,
                () =>
                {
                    if (Exists)
                        onComplete();
                }
            );
    }

    public void PageShowComplete()
    {
        m_currentlyAnimating = false;
        if (m_index > m_highestVisitedIndex)
        {
            m_highestVisitedIndex = m_index;
            m_counter = m_duration = Page.secondsToWait;
            m_waitingForTimer = true;
            m_TimerFill.Fraction = 1;
        }
        RefreshUI();
    }

    public void RefreshUI()
    {
        var pages = m_announcement!.GetNumberOfPages();
        var isFree = !m_waitingForTimer && !m_currentlyAnimating;
        m_leftArrow.Node.Active = m_rightArrow.Node.Active = pages > 1;
        m_leftArrow.Interactable = isFree && m_index > 0;
        m_rightArrow.Interactable = isFree && m_index < pages - 1;
        m_closeButtonParent.Active = isFree && m_index == pages - 1;
        m_TimerFill.Node.Active = m_waitingForTimer;
        m_pageIndicators.Show(m_index, pages, single: true);
    }
}
