/*
 * Lets the player page through friends, pick one and send a letter. Setup stores the friends and
 * the letter, and once the show animation ends the view works out how many cards fit, fills the
 * first page and plays the cards in, then the arrows. Cards are pooled and reused from page to
 * page, while the selection is kept as indices into the whole friend list and so outlives a page
 * change. Sending is passed to the LockBoxView, and OnSendComplete opens the view for another try.
 */
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Events.LockboxLetters.Screens;

/// <summary>
/// Picks the one friend who gets a spare letter: the friends free of their send cooldown, two rows a page.
/// </summary>
public sealed class LetterSendView : CasualView
{
    public const int MAX_NUM_FRIEND_VIEW_ITEMS_PER_ROW = 5;
    public const int MAX_NUM_FRIEND_VIEW_ITEM_ROWS = 2;
    public const float MIN_FRIEND_VIEW_ITEM_ROW_SPACING = 10.0f;
    private const float RowWidth = 820;

    /// <summary>
    /// Runs parallel to the list of row layouts: the same index means the same row in both, 0 being
    /// the upper one.
    /// </summary>
    private readonly List<Node> m_rowContainerRectTransforms = [];
    private readonly List<RowLayout> m_rowHorizontalLayoutGroups = [];
    private readonly List<CasualViewItem> m_navigationArrowViewItems = [];
    private PXUIButton m_leftNavigationArrow = null!;
    private PXUIButton m_rightNavigationArrow = null!;
    private PXDynamicImage m_letterToBeSentImage = null!;
    private PXText m_cardInventoryCountText = null!;
    private PXUIButton m_sendButton = null!;
    private LockBoxView? m_lockBoxView;
    private Lockbox.Letter? m_letterToBeSent;
    private List<Friend> m_friends = [];
    /// <summary>
    /// A pool that grows to the largest page shown so far; unused items stay in it, inactive and
    /// with row index -1.
    /// </summary>
    private List<LetterSendFriendViewItem> m_friendViewItems = [];
    /// <summary>
    /// Indices into m_friends, holding at most m_maxSelectableFriends entries.
    /// </summary>
    private List<int> m_selectedFriendInfoIndices = [];
    private int m_numberOfActiveFriendViewItems;
    private readonly int m_maxSelectableFriends = 1;
    private int m_numFriendViewItemsPerRow;
    private int m_numFriendViewItemsPerPage;
    private int m_currentPageIndex;
    /// <summary>
    /// Set from the click on Send until OnSendComplete or a new Setup, so that one letter is not
    /// sent twice.
    /// </summary>
    private bool m_isSendInviteInProgress;

    public int CurrentPage => m_currentPageIndex;

    public int FriendsPerPage => m_numFriendViewItemsPerPage;

    public bool IsSendInProgress => m_isSendInviteInProgress;

    public bool ArrowsInteractable => m_leftNavigationArrow.Interactable && m_rightNavigationArrow.Interactable;

    public bool SendInteractable => m_sendButton.Interactable;

    /// <summary>
    /// Evaluated anew at each enumeration, so it follows the page as items are hidden and reused.
    /// </summary>
    public IEnumerable<LetterSendFriendViewItem> ActiveItems =>
        m_friendViewItems.Where(item => item.RowIndex >= 0 && item.Node.Active);

    public int ItemsInRow(int row) => m_friendViewItems.Count(item => item.RowIndex == row);

    public static Node Build()
    {
        var view = new LetterSendView
        {
            StartPosition = Offscreen.Bottom,
            HidePosition = Offscreen.Bottom,
            ShowAnimationDuration = 0.3f,
            HideAnimationDuration = 0.2f,
        };
        var rows = Ui.Column(Space.Medium);
        for (var row = 0; row < MAX_NUM_FRIEND_VIEW_ITEM_ROWS; row++)
        {
            var container = Ui.Row(MIN_FRIEND_VIEW_ITEM_ROW_SPACING).Wide(RowWidth).High(170);
            view.m_rowContainerRectTransforms.Add(container);
            view.m_rowHorizontalLayoutGroups.Add(container.Get<RowLayout>()!);
            rows.AddChild(container);
        }
        var window = Kit.Window(
            "PX#Send a Letter",
            view.Hide,
            Ui.Row(
                    Space.Medium,
                    Kit.Well(Kit.Icon("", 84).Into(out view.m_letterToBeSentImage)),
                    Kit.Number("1/1", 30).Into(out view.m_cardInventoryCountText),
                    Kit.Body("PX#Choose a friend to send your spare letter to.", 22).Wide(520),
                    Kit.HelpButton(view.OnHelpClick)
                )
                .Named("Letter"),
            Ui.Row(
                Space.Small,
                view.Arrow(
                    Kit.IconButton(Signs.Left, ButtonColor.Blue, view.OnLeftNavigationArrowClick, 44)
                        .Into(out view.m_leftNavigationArrow)
                ),
                rows,
                view.Arrow(
                    Kit.IconButton(Signs.Right, ButtonColor.Blue, view.OnRightNavigationArrowClick, 44)
                        .Into(out view.m_rightNavigationArrow)
                )
            ),
            Kit.Button("PX#Send", ButtonColor.Blue, view.OnSendClick).Named("Send").Into(out view.m_sendButton)
        );
        return Ui.Page(Kit.Dim(), window.At(Anchor.Center, 0, 0)).Named(nameof(LetterSendView)).With(view);
    }

    /// <summary>
    /// Wraps a button in an animated item and lists it, so both arrows can be shown and hidden like
    /// the friend cards.
    /// </summary>
    private Node Arrow(Node button)
    {
        var item = new PXAnimatedViewItem();
        m_navigationArrowViewItems.Add(item);
        return item.Popping(button);
    }

    protected override void OnInitialized() => m_friendViewItems = [];

    public void Setup(LockBoxView lockBoxView, List<Friend> friends, Lockbox.Letter letterToBeSent)
    {
        m_lockBoxView = lockBoxView;
        // The caller's list is kept, not copied. The selection points into it by index, so
        // reordering it while the view is open would make the tick stand for another friend.
        m_friends = friends;
        m_selectedFriendInfoIndices = [];
        m_isSendInviteInProgress = false;
        m_sendButton.SetState(false, PXButtonColors.Grey);
        m_letterToBeSent = letterToBeSent;
        m_letterToBeSentImage.SetBaseSprite(letterToBeSent.ImagePath);
        UpdateInventoryCountText();
    }

    // A letter goes one at a time, whatever the stock.
    public void UpdateInventoryCountText() => m_cardInventoryCountText.SetText("1/1", false);

    /// <summary>
    /// The page is built only now, from the measured width of the first row, so Setup must have
    /// supplied the friends and the letter before this point.
    /// </summary>
    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        // The arrows need their parent view before ShowNavigationArrows plays them in.
        foreach (var arrow in m_navigationArrowViewItems)
            arrow.Initialize(this);
        m_currentPageIndex = 0;
        SetupView();
        ShowFriendViewItems(ShowNavigationArrows);
    }

    /// <summary>
    /// Returns how many cards fit in a row, from 0 to 5. With a width of 820, cards of 156 and no
    /// padding, the space left is 664, 498, 332, 166 and 0 for one to five cards, so five fit
    /// exactly; any padding would bring it down to four.
    /// </summary>
    public static int CalculateNumberOfFriendViewItemsPerRow(
        float rowWidth,
        float itemWidth,
        float totalHorizontalPadding
    )
    {
        var fits = 0;
        // Starts above any real row width so that the first card is judged by its fit alone.
        var previous = (float)int.MaxValue + 1;
        for (var n = 1; n <= MAX_NUM_FRIEND_VIEW_ITEMS_PER_ROW; n++)
        {
            var remaining =
                rowWidth - (totalHorizontalPadding + (n - 1) * MIN_FRIEND_VIEW_ITEM_ROW_SPACING) - n * itemWidth;
            // Stops at the first count that overflows, or that leaves no less space than the count
            // before it; exactly 0 left still fits.
            if (remaining < 0 || remaining >= previous)
                break;
            previous = remaining;
            fits = n;
        }
        return fits;
    }

    /// <summary>
    /// The order matters: the page size decides which friends are shown, and only filled rows can
    /// be evened out.
    /// </summary>
    public void SetupView()
    {
        m_numberOfActiveFriendViewItems = 0;
        var firstRow = m_rowContainerRectTransforms[0];
        m_numFriendViewItemsPerRow = CalculateNumberOfFriendViewItemsPerRow(
            firstRow.Size.X,
            LetterSendFriendViewItem.Width,
            m_rowHorizontalLayoutGroups[0].Padding.Left + m_rowHorizontalLayoutGroups[0].Padding.Right
        );
        m_numFriendViewItemsPerPage = MAX_NUM_FRIEND_VIEW_ITEM_ROWS * m_numFriendViewItemsPerRow;
        SetupFriendViewItems();
        DistributeFriendViews();
    }

    private void SetupFriendViewItems()
    {
        // The whole pool is cleared first, so a shorter page leaves no cards from the one before
        // and the row counts include only this page.
        foreach (var item in m_friendViewItems)
        {
            item.RowIndex = -1;
            item.Node.Active = false;
        }
        // If not even one card fits, the page stays empty, and PageCount answers 1 to match.
        if (m_numFriendViewItemsPerPage == 0)
            return;
        var first = m_currentPageIndex * m_numFriendViewItemsPerPage;
        // The last page may be short: with 23 friends and 10 a page, page index 2 covers indices
        // 20 to 22.
        var end = Math.Min((m_currentPageIndex + 1) * m_numFriendViewItemsPerPage, m_friends.Count);
        for (var k = first; k < end; k++)
        {
            var j = k - first;
            // The upper row fills first; with five to a row, positions 0 to 4 go there and 5 to 9
            // below.
            var row = j < m_numFriendViewItemsPerRow ? 0 : 1;
            // The pool grows only when this page needs more cards than any page before it.
            if (m_friendViewItems.Count < j + 1)
            {
                m_rowContainerRectTransforms[row].AddChild(LetterSendFriendViewItem.Build(out var made));
                made.Initialize(this);
                m_friendViewItems.Add(made);
            }
            var item = m_friendViewItems[j];
            // A pooled card may have been moved to the other row by DistributeFriendViews on an
            // earlier page.
            if (item.RT.Parent != m_rowContainerRectTransforms[row])
                item.RT.SetParent(m_rowContainerRectTransforms[row]);
            // The tick comes back from the stored selection, so a friend picked earlier is still
            // ticked when the player returns to the page.
            item.Setup(k, m_friends[k], m_selectedFriendInfoIndices.Contains(k), row);
            item.Node.Active = true;
            m_numberOfActiveFriendViewItems++;
        }
    }

    // An uneven page looks better with its longer row below.
    private void DistributeFriendViews()
    {
        var firstRow = m_friendViewItems.Where(item => item.RowIndex == 0).ToList();
        var d = firstRow.Count - ItemsInRow(1);
        if (d < 2)
            return;
        // Half the difference, rounded up, moves down: rows of 5 and 2 become 3 and 4, and 5 and 3
        // become 4 and 4. A difference of 1 is left alone, so 5 and 4 stay.
        var moving = (d + 1) / 2;
        for (var n = 0; n < moving; n++)
        {
            // Cards are taken from the end of the upper row, the last one first.
            var item = firstRow[firstRow.Count - 1 - n];
            item.RT.SetParent(m_rowContainerRectTransforms[1]);
            item.RowIndex = 1;
        }
    }

    /// <summary>
    /// Returns true if the selection changed, which tells the card to flip its tick.
    /// </summary>
    public bool OnFriendClick(int friendInfoIndex)
    {
        if (friendInfoIndex >= m_friends.Count)
            return false;
        if (m_selectedFriendInfoIndices.Contains(friendInfoIndex))
        {
            m_selectedFriendInfoIndices.Remove(friendInfoIndex);
            // With only one friend selectable, removing one leaves nobody to send to.
            m_sendButton.SetState(false, PXButtonColors.Grey);
        }
        else
        {
            // A second friend does not replace the first; the player has to deselect before
            // choosing another.
            if (m_selectedFriendInfoIndices.Count >= m_maxSelectableFriends)
                return false;
            m_selectedFriendInfoIndices.Add(friendInfoIndex);
            m_sendButton.SetState(true, PXButtonColors.Blue);
        }
        UpdateInventoryCountText();
        return true;
    }

    public void OnSendClick()
    {
        if (m_isSendInviteInProgress)
            return;
        m_isSendInviteInProgress = true;
        if (m_selectedFriendInfoIndices.Count > 0)
        {
            m_sendButton.SetState(false, PXButtonColors.Grey);
            m_lockBoxView?.SendGift();
        }
        else
            m_isSendInviteInProgress = false;
    }

    /// <summary>
    /// Send becomes available again only while a friend is still selected.
    /// </summary>
    public void OnSendComplete()
    {
        m_isSendInviteInProgress = false;
        if (m_selectedFriendInfoIndices.Count > 0)
            m_sendButton.SetState(true, PXButtonColors.Blue);
    }

    public void OnHelpClick() => m_lockBoxView?.OnSendHelpClick();

    public void OnLeftNavigationArrowClick() => ChangePage(-1);

    public void OnRightNavigationArrowClick() => ChangePage(1);

    /// <summary>
    /// Rounds up, so 23 friends at 10 a page give 3 pages; an empty list still counts as 1, which
    /// keeps the modulo in ChangePage from dividing by zero.
    /// </summary>
    private int PageCount =>
        m_numFriendViewItemsPerPage == 0
            ? 1
            : Math.Max(1, (m_friends.Count + m_numFriendViewItemsPerPage - 1) / m_numFriendViewItemsPerPage);

    private void ChangePage(int step)
    {
        // Disabling the arrows first keeps a second press from starting another page change while
        // the cards are still leaving.
        SetArrowsInteractive(false);
        HideNavigationArrows();
        HideFriendViewItems(() =>
        {
            // The index moves only after the old cards are gone, and wraps round: of 3 pages, -1
            // from page 0 gives (0 - 1 + 3) % 3 = 2, and 1 from page 2 gives 0.
            m_currentPageIndex = (m_currentPageIndex + step + PageCount) % PageCount;
            SetupView();
            ShowFriendViewItems(ShowNavigationArrows);
        });
    }

    // The arrows answer only once they are all in place.
    private void ShowNavigationArrows()
    {
        SetArrowsInteractive(false);
        // When all the friends fit on one page the arrows stay hidden and disabled.
        if (m_friends.Count <= m_numFriendViewItemsPerPage)
            return;
        Each(m_navigationArrowViewItems, arrow => arrow.Show, () => SetArrowsInteractive(true));
    }

    private void SetArrowsInteractive(bool interactive)
    {
        m_leftNavigationArrow.SetInteractiveState(interactive);
        m_rightNavigationArrow.SetInteractiveState(interactive);
    }

    private void HideNavigationArrows()
    {
        foreach (var arrow in m_navigationArrowViewItems)
            arrow.Hide();
    }

    private void ShowFriendViewItems(Action onComplete) => Each(ActiveItems, item => item.Show, onComplete);

    private void HideFriendViewItems(Action onComplete) => Each(ActiveItems, item => item.Hide, onComplete);

    // One completion after the last item, or at once when there is none.
    private static void Each<T>(IEnumerable<T> shown, Func<T, Action<Action?>> play, Action onComplete)
    {
        // The copy fixes the set and its count before any animation starts, as the callbacks may
        // change which items are active.
        var items = shown.ToList();
        if (items.Count == 0)
        {
            onComplete();
            return;
        }
        // All the callbacks share this counter, so onComplete waits for the slowest item and runs
        // once, provided each item calls back once.
        var left = items.Count;
        foreach (var item in items)
            play(item)(() =>
            {
                if (--left == 0)
                    onComplete();
            });
    }

    protected override void OnHide(Action? onHideComplete)
    {
        base.OnHide(onHideComplete);
        HideNavigationArrows();
    }

    protected override void OnHideFinished(Action? onHideComplete)
    {
        base.OnHideFinished(onHideComplete);
        // The pool is parked rather than destroyed, so the next showing starts with no card on a
        // page and builds only those it lacks.
        foreach (var layout in m_rowHorizontalLayoutGroups)
            layout.Spacing = MIN_FRIEND_VIEW_ITEM_ROW_SPACING;
        foreach (var item in m_friendViewItems)
        {
            item.RowIndex = -1;
            item.Node.Active = false;
        }
        Node.Active = false;
    }

    public Lockbox.Letter? GetLetter() => m_letterToBeSent;

    /// <summary>
    /// Gives null when nobody is selected, or when the stored index no longer lies within the list.
    /// </summary>
    public Friend? GetFriend() =>
        m_selectedFriendInfoIndices.Count > 0 && m_selectedFriendInfoIndices[0] < m_friends.Count
            ? m_friends[m_selectedFriendInfoIndices[0]]
            : null;
}
