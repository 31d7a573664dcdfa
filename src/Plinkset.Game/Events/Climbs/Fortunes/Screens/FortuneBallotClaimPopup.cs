/*
 * Pages through the new ballots with one fixed set of ballot views that is refilled for each page.
 * Instantiate hands over the view controller and runs Setup, and OnShowComplete brings up the
 * first page. Next hides the page, moves the index on and shows the following one, or closes the
 * popup on the last. The buttons are locked while a page changes and unlocked by the callback of
 * its first ballot.
 */
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Events.Climbs.Fortunes.Screens;

/// <summary>The ballots filled in on this visit, eight a page.</summary>
public sealed partial class FortuneBallotClaimPopup : WindowController
{
    public const string TemplatePath = "Prefabs/Fortune/FortuneBallotClaimPopup";
    public const string TITLE_FORMAT = "You earned {0} more Ballot{1}";
    public const int BALLOTS_DISPLAYED_PER_PAGE = 8;

    private readonly List<FortuneBallotView> m_ballotViews = [];
    private FortuneViewController m_fortuneViewController = null!;
    private int m_pageIndex;
    /// <summary>
    /// The click handlers test this themselves, so a click during a page change does nothing.
    /// </summary>
    private bool m_buttonInteractableState;

    public float m_titleRevealDuration { get; set; } = 0.6f;

    /// <summary>
    /// Fetched from the view controller at each use; the list has to stay the same while the popup
    /// is open, or the pages would shift.
    /// </summary>
    private List<FortuneEvent.Ballot> Ballots => m_fortuneViewController.GetNewBallots();

    public static FortuneBallotClaimPopup? Instantiate(FortuneViewController fortuneViewController)
    {
        var popup = InstantiateWindowController<FortuneBallotClaimPopup>(TemplatePath);
        if (popup is null)
            return null;
        // Has to be set before Setup, which reads Ballots through it.
        popup.m_fortuneViewController = fortuneViewController;
        popup.Setup();
        return popup;
    }

    public override void Setup()
    {
        var count = Ballots.Count;
        SetTitleText(string.Format(TITLE_FORMAT, count.AsString(), count > 1 ? "s" : ""));
        m_titleReveal.SetupReveal();
        foreach (var slot in m_ballotViews)
        {
            slot.Initialize(null);
            // Slots stay off until SetupAndShowBallotViews fills them.
            slot.Node.Active = false;
        }
        SetButtonInteractableStates(false);
        // The page index is still 0 here, so this is true when one page holds all the ballots, and
        // Next reads Continue from the start.
        if (IsOnFinalPage())
            UpdateButtonsForFinalPage();
        base.Setup();
    }

    protected override void OnShowComplete()
    {
        base.OnShowComplete();
        m_pageIndex = 0;
        SetupAndShowBallotViews(OnBallotShowComplete);
        TovanAnim
            .Get()
            .AnimateFloat(0, 1, m_titleRevealDuration, m_titleReveal.UpdateReveal, () => m_titleReveal.UpdateReveal(1));
    }

    public void SetTitleText(string text) => m_titleText.SetText(text, false);

    public void SetupAndShowBallotViews(Action onComplete)
    {
        for (var i = 0; i < m_ballotViews.Count; i++)
        {
            var index = GetBallotIndex(i);
            var slot = m_ballotViews[i];
            // On a last page that is not full, the spare slots are switched off, and
            // HideBallotViews then passes over them.
            if (index >= Ballots.Count)
            {
                slot.Node.Active = false;
                continue;
            }
            slot.Setup(m_fortuneViewController.GetBallotSpritePath(), Ballots[index].Numbers);
            slot.OnShowDelay = 0.08f * i;
            // Only the first slot carries the callback, so it runs once a page, and the page needs
            // at least one ballot for it to run. It does not wait for the later slots, the last of
            // which starts 0.56 seconds after the first.
            slot.Show(i == 0 ? onComplete : null);
        }
    }

    public void HideBallotViews(Action onComplete)
    {
        for (var i = 0; i < m_ballotViews.Count; i++)
            if (m_ballotViews[i].Node.Active)
                m_ballotViews[i].Hide(i == 0 ? onComplete : null);
    }

    public void OnBallotShowComplete() => SetButtonInteractableStates(true);

    public void OnNextClick()
    {
        if (!m_buttonInteractableState)
            return;
        SetButtonInteractableStates(false);
        if (IsOnFinalPage())
        {
            Hide();
            return;
        }
        // The index moves on only once the first slot has hidden, because showing the next page
        // writes new numbers into the same views.
        HideBallotViews(() =>
        {
            m_pageIndex++;
            if (IsOnFinalPage())
                UpdateButtonsForFinalPage();
            SetupAndShowBallotViews(OnBallotShowComplete);
        });
    }

    public void OnSkipClick()
    {
        if (!m_buttonInteractableState)
            return;
        SetButtonInteractableStates(false);
        Hide();
    }

    public void SetButtonInteractableStates(bool interactable)
    {
        m_buttonInteractableState = interactable;
        m_nextButton.SetState(interactable, PXButtonColors.Blue);
        m_skipButton.SetState(interactable, PXButtonColors.Red);
    }

    public void UpdateButtonsForFinalPage()
    {
        m_nextButton.SetText("Continue", false);
        m_skipButton.Node.Active = false;
    }

    /// <summary>
    /// Slot 3 on the second page, index 1, is ballot 3 + 1 * 8 = 11.
    /// </summary>
    public int GetBallotIndex(int viewIndex) => viewIndex + m_pageIndex * BALLOTS_DISPLAYED_PER_PAGE;

    /// <summary>
    /// Rounds the page count up and takes one off for the last index: 16 ballots give 23 / 8 - 1 =
    /// 1, and 17 give 24 / 8 - 1 = 2. With no ballots it is -1, so page 0 already counts as final.
    /// </summary>
    public bool IsOnFinalPage() =>
        m_pageIndex >= (Ballots.Count + BALLOTS_DISPLAYED_PER_PAGE - 1) / BALLOTS_DISPLAYED_PER_PAGE - 1;
}
