/*
 * Counts out a round's winnings from two queues kept in step: m_categories holds the rewards of
 * each category and m_panelItems the panel that closes it. Setup fills both through AddPanel when
 * the view is initialised, so the parent controller must be in place by then. OnShowFinished makes
 * the first call of PlayNextAnimation, and each further call moves the count on by one reward or
 * one panel, with m_currentCategoryIndex marking the category being emptied. Once no panel is
 * left, the Skip button gives way to Continue.
 */
namespace Plinkset.Game.Flow.Screens.Celebration;

/// <summary>Counts out the round's winnings: each one large, then a panel for its category.</summary>
public sealed class CelebrationRewardTallyView : CasualView
{
    private readonly List<Queue<CelebrationReward>> m_categories = [];
    private readonly Queue<CelebrationPanelItem> m_panelItems = new();
    private int m_currentCategoryIndex;
    private CelebrationBigRewardAnimView m_bigTallyAnim = null!;
    private PXText m_header = null!;
    private Node m_rays = null!;
    private Node m_panelAnchor = null!;
    private Node m_finale = null!;
    private Node m_skipButton = null!;
    private Node m_continueButton = null!;

    /// <summary>
    /// Setup casts these values straight to EPXRewardType, so each number must equal that of the
    /// reward type it stands for.
    /// </summary>
    public enum BingoTypes
    {
        SingleBingo = 105,
        DoubleBingo = 106,
        TripleBingo = 107,
        MegaBingo = 108,
    }

    /// <param name="Title">What the large view names the reward by.</param>
    public readonly record struct CelebrationReward(string SpritePath, int Quantity, int SortOrder, string Title);

    /// <summary>What is still to be counted out, category by category.</summary>
    public IReadOnlyList<IReadOnlyCollection<CelebrationReward>> Categories => m_categories;

    private EndRoundCelebrationViewController Controller => (EndRoundCelebrationViewController)m_parentController!;

    public static Node Build()
    {
        var view = new CelebrationRewardTallyView { ShowAnimationDuration = 0.25f };
        var column = Ui.Column(
            Space.Small,
            Ui.Layers(Kit.Banner("", 84).Pulsing(0.04f).Into(out view.m_header)).PoppingIn(),
            Ui.Box(
                760,
                236,
                CelebrationBigRewardAnimView.Build().Into(out view.m_bigTallyAnim),
                Ui.Layers().PoppingIn().Hidden().Into(out view.m_finale)
            ),
            Ui.Row(Space.Large).Into(out view.m_panelAnchor),
            Ui.Box(
                300,
                88,
                Kit.SmallButton("PX#Skip", ButtonColor.Blue, view.OnButtonPressed).Into(out view.m_skipButton),
                Ui.Layers(Kit.Button("PX#Continue", ButtonColor.Green, view.OnButtonPressed, height: 68).Pulsing(0.04f))
                    .PoppingIn()
                    .Hidden()
                    .Into(out view.m_continueButton)
            )
        );
        // The link back waits until here because Into sets m_bigTallyAnim only while the column is
        // being built.
        view.m_bigTallyAnim.m_parentView = view;
        return Ui.Page(Ui.Layers().Moved(0, 70).Into(out view.m_rays), column.Padded(Space.Small).ScaledToFit())
            .With(view);
    }

    /// <summary>
    /// Skip and Continue both come here, so Skip leaves the whole celebration and not just the
    /// reward on show.
    /// </summary>
    public void OnButtonPressed() => Controller.OnAnimationComplete();

    /// <summary>The next reward of the category being counted, or its panel once it has none left.</summary>
    public void PlayNextAnimation()
    {
        // With one category of two rewards and another of one, successive calls give reward,
        // reward, panel, reward, panel and then Continue. The range test must come first, because
        // the index stands past the last category by the final call.
        if (m_currentCategoryIndex >= m_categories.Count || m_categories[m_currentCategoryIndex].Count == 0)
            ShowPanelItem();
        else
        {
            var reward = m_categories[m_currentCategoryIndex].Dequeue();
            m_bigTallyAnim.ShowTitle(reward.Title);
            m_bigTallyAnim.Play(reward.SpritePath, reward.Quantity);
        }
    }

    public void ShowPanelItem()
    {
        // The index moves on together with the panel queue, so the next call of PlayNextAnimation
        // reads the category after the one this panel sums up.
        m_currentCategoryIndex++;
        if (m_panelItems.TryDequeue(out var panel))
            panel.Show();
        else
            ShowContinueButton();
    }

    public void ShowContinueButton()
    {
        // The two buttons share one box, as the finale does with the large view, so Skip has to go
        // when Continue appears.
        m_skipButton.Active = false;
        m_continueButton.Active = m_finale.Active = true;
        Sfx.Play(PXSoundEvents.EventKey.CelebrationWinSparkle);
    }

    protected override void OnInitialized() => Setup();

    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        // Tested after the base call, so that counting starts only if the view still exists by
        // then.
        if (Exists)
            PlayNextAnimation();
    }

    private void Setup()
    {
        AddCategory("PX#Bingos", Enum.GetValues<BingoTypes>().Select(type => (EPXRewardType)type));
        AddCategory("PX#Medals", Enum.GetValues<EPXMedalType>().Select(type => (EPXRewardType)type));
        AddCurrency(
            "PX#Cherries",
            Controller.GetRewardFromItemName(ItemConstants.Tokens),
            Controller.GetCherryIconPath()
        );
        AddCurrency("PX#Coins", Controller.GetRewardFromItemName(ItemConstants.Cash), Controller.GetCoinIconPath());

        m_currentCategoryIndex = 0;
        var look = CelebrationLook.OfTier(Controller.GetCelebrationTier());
        m_header.SetText(look.Title);
        m_rays.Holding(Kit.Sunburst(1300, look.Rays.WithAlpha(0.55f)), Kit.Glow(520, look.Rays.WithAlpha(0.6f)));
        m_finale.Holding(Kit.Hero(look.Hero, 200), Kit.Confetti());
    }

    private void AddCategory(string title, IEnumerable<EPXRewardType> types)
    {
        List<CelebrationReward> rewards = [];
        foreach (var type in types)
        {
            // A type that the round did not win comes back as null and leaves no entry in the
            // category.
            if (Controller.GetRewardForType(type, out var quantity) is not { } reward || quantity <= 0)
                continue;
            // BingoMedal4 arrives as the places from fourth to tenth in one reward, so it takes a
            // name for the group instead of its own.
            var name =
                type == EPXRewardType.BingoMedal4 ? "PX#Top Ten"
                : quantity > 1 ? reward.m_summaryNamePlural
                : reward.m_summaryName;
            rewards.Add(new(reward.m_IconPath, quantity, reward.GetDisplayPriority(), name));
        }
        AddPanel(title, [.. rewards.OrderBy(reward => reward.SortOrder)]);
    }

    /// <summary>
    /// The only reward of its category, so the sort order of -1 has nothing to be compared with.
    /// </summary>
    private void AddCurrency(string title, int total, string iconPath) =>
        AddPanel(title, [new(iconPath, total, -1, title)]);

    private void AddPanel(string title, List<CelebrationReward> rewards)
    {
        var total = rewards.Sum(reward => reward.Quantity);
        // Returning here adds neither a category nor a panel, which keeps the two queues equal in
        // length and order.
        if (total <= 0)
            return;
        // The queue is a copy of the list, so the counting that empties it does not touch the
        // rewards that the panel's pictures and total are taken from.
        m_categories.Add(new(rewards));
        m_panelAnchor.AddChild(CelebrationPanelItem.Build(title).Into(out CelebrationPanelItem panel));
        panel.Setup(this, [.. rewards.Select(reward => reward.SpritePath)], total);
        m_panelItems.Enqueue(panel);
    }
}
