/*
 * Plays one screen per chest in turn, then closes itself. Call InstantiateWindowView first and
 * then the two-argument Setup, which must build the screens before OnShowComplete starts the first
 * of them. Each finished screen reports through OnChestRewardViewComplete, which starts the next
 * or ends the run. The normal end and the skip path meet in OnAllViewsComplete, which turns the
 * outer reward screen's skip button back on.
 */
namespace Plinkset.Game.Economy.Screens.ChestRewards;

/// <summary>Opens every chest of a grant, one after another, before the reward screen shows its pages.</summary>
public sealed partial class ChestRewardScreenWrapperView : WindowController
{
    public const string TemplatePath = "Prefabs/Rewards/RewardView/Screens/ChestRewards/ChestRewardScreenWrapperView";

    private Func<Node> m_chestRewardScreenTemplate = null!;
    private Node m_viewAnchor = null!;
    private CasualViewItem m_chestIconPoolViewItem = null!;
    private Node m_iconAnchor = null!;
    private Func<Node> m_additonalChestIconsTemplate = null!;
    private Node m_skipButton = null!;

    private readonly List<ChestRewardIconView> m_additonalChestIcons = [];
    private readonly List<ChestRewardScreenView> m_chestRewardScreens = [];
    private List<ChestRewardItem> m_chestRewardItems = [];
    /// <summary>
    /// Chests still to finish, counted down per completed screen, while m_currentView counts up
    /// from -1 as an index into the screens.
    /// </summary>
    private int m_totalViews;
    private int m_currentView = -1;
    private bool m_skipAllAnimations;
    private RewardScreenView? m_rewardScreenWrapper;

    public int CurrentView => m_currentView;
    public IReadOnlyList<ChestRewardScreenView> Screens => m_chestRewardScreens;
    public bool IconRowShown => m_chestIconPoolViewItem.Node.Active;

    public static ChestRewardScreenWrapperView InstantiateWindowView()
    {
        var window = InstantiateWindowController<ChestRewardScreenWrapperView>(TemplatePath)!;
        window.Setup();
        return window;
    }

    public void Setup(RewardScreenView? rewardScreenWrapper, List<ChestRewardItem> chestRewardItems)
    {
        (m_rewardScreenWrapper, m_chestRewardItems) = (rewardScreenWrapper, chestRewardItems);
        // The outer skip button is off while this window's own is on; OnAllViewsComplete swaps
        // them back. The outer screen may be null.
        m_rewardScreenWrapper?.ToggleSkipButton(false);
        m_skipButton.Active = true;
        SetupViews();
    }

    public void SkipCurrentChestOpeningAnimation()
    {
        // Before the first chest shows and after the list is cleared, the index fits no screen and
        // a tap does nothing.
        if (m_currentView >= 0 && m_currentView < m_chestRewardScreens.Count)
            m_chestRewardScreens[m_currentView].SkipAnimation();
    }

    public void SkipRemainingChestAnimations()
    {
        m_skipAllAnimations = true;
        // Walks a copy, because OnChestRewardViewComplete clears the list and a report arriving
        // during the loop would break the enumeration.
        foreach (var screen in m_chestRewardScreens.ToList())
            screen.Hide();
        OnAllViewsComplete();
    }

    public void OnChestRewardViewComplete()
    {
        // Views skipped all at once finish after this window has gone.
        if (!Exists || isHiding)
            return;
        m_totalViews--;
        // With three chests the count runs 3, 2, 1: the row goes as the last chest is about to
        // open, since nothing waits behind it.
        if (m_totalViews <= 1)
            m_chestIconPoolViewItem.Hide();
        if (m_totalViews <= 0 || m_skipAllAnimations)
        {
            m_chestRewardScreens.Clear();
            OnAllViewsComplete();
        }
        else
            ShowNextView();
    }

    protected override void OnShowComplete()
    {
        if (isHiding)
            return;
        if (m_chestRewardScreens.Count >= 2)
            m_chestIconPoolViewItem.Show();
        m_currentView = -1;
        ShowNextView();
    }

    private void SetupViews()
    {
        m_chestIconPoolViewItem.Initialize(null);
        foreach (var chest in m_chestRewardItems)
        {
            var screenNode = m_chestRewardScreenTemplate();
            screenNode.SetParent(m_viewAnchor);
            var screen = screenNode.Get<ChestRewardScreenView>()!;
            screen.Initialize(null);
            screen.Setup(this, chest);
            m_chestRewardScreens.Add(screen);
            m_totalViews++;

            var iconNode = m_additonalChestIconsTemplate();
            iconNode.SetParent(m_iconAnchor);
            m_additonalChestIcons.Add(iconNode.Get<ChestRewardIconView>()!);
        }
        // Reversed so that index 0, the first chest, is the icon added last, and the row empties
        // from that end. With three chests the icons in row order get the pictures of chests 2 and
        // 1, and the third gets none: index 0 is skipped because ShowNextView hides it as soon as
        // the first chest opens.
        m_additonalChestIcons.Reverse();
        for (var index = m_additonalChestIcons.Count - 1; index >= 1; index--)
            m_additonalChestIcons[index].Setup(m_chestRewardItems[index].chestItemView.GetSmallImage());
    }

    private void ShowNextView()
    {
        Sfx.Play(PXSoundEvents.EventKey.ChestRewardWindowEnter);
        m_currentView++;
        if (m_currentView >= m_chestRewardScreens.Count)
            return;
        m_additonalChestIcons[m_currentView].AnimateHideIcon();
        m_chestRewardScreens[m_currentView].Show();
    }

    private void OnAllViewsComplete()
    {
        // Skipping can reach this point twice, by a screen's report and by the skip method itself;
        // the second call stops here.
        if (isHiding)
            return;
        m_skipButton.Active = false;
        m_rewardScreenWrapper?.ToggleSkipButton(true);
        Hide();
    }
}
