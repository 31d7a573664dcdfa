/*
 * Hosts a sequence of reward pages in one window. Setup sorts the grants and stores the caller's
 * callback; the pages are built by SetupViews once the window has finished showing. They run in a
 * fixed order: chests, duplicates, plain and levelled rewards, bonuses, then level-ups. When a
 * page hides, ViewComplete shows the next one or, after the last, hides the window, whose
 * OnHideComplete then invokes the callback.
 */
using Plinkset.Game.Economy.Screens.ChestRewards;

namespace Plinkset.Game.Economy.Screens;

/// <summary>Shows what has just been granted, a page at a time. It never changes the inventory.</summary>
public sealed partial class RewardScreenView : WindowController
{
    public const string TemplatePath = "Prefabs/Rewards/RewardView/Screens/RewardsScreenWrapper";
    public const string ImprovedUXFeatureKey = "improved_reward_ux";

    private const int maxRewardsPerScreen = 4;
    private const string NoDisplayableRewardsTitle = "Better luck next time";
    private const string NoDisplayableRewardsSubtitle = "Aww, no rewards were found!";
    private const string NoDisplayableRewardsButton = "OK";

    private readonly List<WindowController> m_rewardViews = [];
    private Node m_pages = null!;
    private Node m_skipButton = null!;
    private ScreenType m_screenType;
    private Action? m_onHideComplete;
    /// <summary>
    /// Index of the page on show. It starts at -1 because ShowNextView increments it before use.
    /// </summary>
    private int currentview = -1;

    /// <summary>A set-up screen, which the caller shows.</summary>
    public static RewardScreenView InstantiateWindowView(
        IEnumerable<FinalizedReward> finalizedRewards,
        ScreenType screenType = ScreenType.Default,
        Action? onHideComplete = null
    )
    {
        var window = InstantiateWindowController<RewardScreenView>(TemplatePath)!;
        window.Setup(finalizedRewards, screenType, onHideComplete);
        return window;
    }

    /// <summary>Shows what was won and then goes on; with nothing won it goes on at once.</summary>
    public static void ShowThen(IReadOnlyCollection<FinalizedReward> finalizedRewards, Action then)
    {
        if (finalizedRewards.Count > 0)
            InstantiateWindowView(finalizedRewards, ScreenType.Default, then).Show();
        else
            then();
    }

    /// <summary>
    /// Wraps a single item as a generic grant, so that it takes the same path as the others. A
    /// quantity below 1 is dropped by the sorting and leads to the page that says no rewards were
    /// found.
    /// </summary>
    public static RewardScreenView InstantiateWindowView(
        string itemReference,
        int quantity,
        ScreenType screenType = ScreenType.Default,
        Action? onHideComplete = null
    )
    {
        var granted = new FinalizedReward
        {
            sourceItem = Plinkset.Get().m_items.Get(itemReference),
            originalQuantity = quantity,
            finalRewards = [new(RewardSource.Generic, RewardGroup.OfDrawn([new Reward(itemReference, quantity)]))],
        };
        return InstantiateWindowView([granted], screenType, onHideComplete);
    }

    public void Setup(IEnumerable<FinalizedReward> finalizedRewards, ScreenType screenType, Action? onHideComplete)
    {
        SortRewards(finalizedRewards);
        Setup(screenType, onHideComplete);
    }

    /// <summary>
    /// Leaves the sorted lists as they are; if nothing has been sorted into them, the screen shows
    /// its page for no rewards.
    /// </summary>
    public void Setup(ScreenType screenType, Action? onHideComplete)
    {
        (m_screenType, m_onHideComplete) = (screenType, onHideComplete);
        Setup();
    }

    public void SkipRemainingViews()
    {
        // Includes the current page and works from the last one back: with five pages and index 2,
        // pages 4, 3 and 2 are hidden in that order.
        foreach (var page in m_rewardViews.Skip(currentview).Reverse().Where(page => page.Exists))
        {
            // Must come before Hide, or ViewComplete would run and show the next page in the
            // middle of the skip.
            page.SetOnHide(null);
            page.Hide();
        }
        m_rewardViews.Clear();
        Hide();
    }

    public void ToggleSkipButton(bool isActive) => m_skipButton.Active = isActive;

    protected override void OnShowComplete()
    {
        // A hide may already have begun by the time the show completes; pages built then would
        // start to appear in a closing window.
        if (isHiding)
            return;
        SetupViews();
        SetViewAsLastSibling();
        base.OnShowComplete();
    }

    protected override void OnHideComplete()
    {
        base.OnHideComplete();
        // Reached both after the last page and after a skip, so the caller carries on in either
        // case.
        m_onHideComplete?.Invoke();
    }

    [Template(TemplatePath)]
    private static Node Build(RewardScreenView view)
    {
        view.UseFrame(WindowView.Style.Empty, canClose: false);
        view.showAnimationDuration = 0.15f;
        view.bDisableSoundEvents = true;
        return Ui.Page(
            Ui.Page().Into(out view.m_pages),
            Kit.SmallButton("PX#Skip", ButtonColor.Blue, view.SkipRemainingViews)
                .At(Anchor.BottomRight, -Space.Large, Space.Large)
                .Hidden()
                .Into(out view.m_skipButton)
        );
    }

    /// <summary>
    /// An empty text, or the key itself coming back, counts as a missing translation and gives the
    /// fallback.
    /// </summary>
    private static string TextOr(string key, string fallback) =>
        LM.Text(key) is { Length: > 0 } text && text != key ? text : fallback;

    private void SetupViews()
    {
        var chests = m_chestRewardList.Count > 0 ? ChestRewardScreenWrapperView.InstantiateWindowView() : null;
        if (chests is not null)
            m_rewardViews.Add(chests);
        m_rewardViews.AddRange(
            m_duplicateList.Select(data =>
                DuplicateRewardScreenView.InstantiateDuplicateRewardScreenView(data.Duplicate, data.NewReward)
            )
        );
        AddMixedPages();
        AddPages(m_bonusList.Values, ScreenType.BonusRewards);
        m_rewardViews.AddRange(
            m_levelledItems.Select(pair => LevelledPetRewardScreenView.InstantiateWindowView(pair.rewards, pair.item))
        );
        // At least one page is needed: the window closes itself when a page hides, so with no
        // pages it would stay open with nothing in it.
        if (m_rewardViews.Count == 0)
            m_rewardViews.Add(
                BasicRewardScreenView.InstantiateWindowView(
                    [],
                    m_screenType,
                    TextOr("no_reward_screen_title", NoDisplayableRewardsTitle),
                    TextOr("no_reward_screen_subtitle", NoDisplayableRewardsSubtitle),
                    TextOr("no_reward_screen_button", NoDisplayableRewardsButton)
                )
            );

        foreach (var page in m_rewardViews)
        {
            // The pages share this window's dimming, so that it does not flicker between them.
            page.showOverlay = ConditionalBool.False;
            page.GetViewTransform().SetParent(m_pages);
            // Set before the first page is shown, since this callback is what moves the sequence
            // on.
            page.SetOnHide(ViewComplete);
        }
        // With a single page there is nothing further to skip.
        ToggleSkipButton(m_rewardViews.Count > 1);
        // After the toggle above, since the chests keep the screen's skip control hidden while they open.
        chests?.Setup(this, m_chestRewardList);
        ShowNextView();
    }

    /// <summary>
    /// Nine rewards make pages of 4, 4 and 1; an empty list adds no page.
    /// </summary>
    private void AddPages(IEnumerable<Reward> rewards, ScreenType style) =>
        m_rewardViews.AddRange(
            rewards.Chunk(maxRewardsPerScreen).Select(page => BasicRewardScreenView.InstantiateWindowView(page, style))
        );

    // The plain rewards fill the first pages and the levelled items carry on where they stop.
    private void AddMixedPages()
    {
        var plain = m_rewardList.Values.ToList();
        var entries = plain.Count + m_levelledRewardList.Count;
        // With 6 plain and 3 levelled rewards there are 9 entries. Start 0 takes 4 plain; start 4
        // takes the last 2 plain and 2 levelled; start 8 finds no plain ones, skips 8 - 6 = 2
        // levelled and takes the third.
        for (var start = 0; start < entries; start += maxRewardsPerScreen)
        {
            var page = plain.Skip(start).Take(maxRewardsPerScreen).ToList();
            var levelled = m_levelledRewardList
                .Skip(Math.Max(0, start - plain.Count))
                .Take(maxRewardsPerScreen - page.Count)
                .ToList();
            m_rewardViews.Add(BasicRewardScreenView.InstantiateWindowView(page, m_screenType, levelled));
        }
    }

    private void ShowNextView()
    {
        if (++currentview < m_rewardViews.Count)
            m_rewardViews[currentview].Show();
    }

    private void ViewComplete()
    {
        // Looks one page ahead without moving the index, which ShowNextView advances itself.
        if (currentview + 1 < m_rewardViews.Count)
            ShowNextView();
        else
            Hide();
    }
}
