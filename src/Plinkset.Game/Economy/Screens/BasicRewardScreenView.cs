/*
 * Shows a page of rewards with their amounts and lets the player collect them. The static
 * factories create the page, store the reward list, apply the texts of the screen type, add the
 * entries and then set the mascot and the wallet from what was added. Once the page has appeared,
 * OnShowComplete starts the title reveal, the levelled entries and the confetti. The button and
 * the back key both lead to RedeemRewards, which starts a collecting animation where one applies
 * and hides the page.
 */
namespace Plinkset.Game.Economy.Screens;

/// <summary>One page of up to four rewards.</summary>
public sealed partial class BasicRewardScreenView : WindowController
{
    public const string TemplatePath = "Prefabs/Rewards/RewardView/Screens/BasicRewardScreenView";
    /// <summary>
    /// A count has to exceed this to be shortened: 1,000,000 itself is still written out with
    /// separators, 1,000,001 is not.
    /// </summary>
    public const int CURRENCY_TEXT_THOUSANDS_THRESHOLD = 1000000;

    private const float FlightSeconds = 1.75f;
    private const float RevealSeconds = 1.5f;
    private const float EntryStagger = 0.14f;

    /// <summary>
    /// Where a currency flight starts, by item name. If two entries show the same item, the later
    /// one replaces the earlier.
    /// </summary>
    private readonly Dictionary<string, Node> m_startPoints = [];
    private IReadOnlyList<Reward> m_rewardList = [];
    private readonly List<LevelledItemView> m_levelItemViews = [];
    private Node m_rewardLayout = null!;
    private PXUIButton m_claimButton = null!;
    private PXText m_title = null!;
    private PXText m_subtitle = null!;
    private RevealText m_reveal = null!;
    private Node m_mascotImage = null!;
    private Node m_mascotConsoling = null!;
    private Node m_emptyHanded = null!;
    private Node m_fanfare = null!;
    private Node m_walletContainer = null!;
    private Purse[] m_purses = [];
    /// <summary>
    /// Set by the first claim and not reset, so a second click or back key does nothing while the
    /// page is leaving.
    /// </summary>
    private bool m_claimClicked;
    private bool m_useImprovedUX;
    /// <summary>
    /// Visual of the first entry added; its size sets the particle size for the flights of both
    /// purses.
    /// </summary>
    private Node? m_firstVisual;

    public static BasicRewardScreenView InstantiateWindowView(
        IReadOnlyList<Reward> rewardList,
        ScreenType style,
        IReadOnlyList<LevelledRewardItem>? levelledItems = null
    )
    {
        var page = InstantiateWindowController<BasicRewardScreenView>(TemplatePath)!;
        // The list has to be stored before SetStyle, whose purchase effect reads the first reward.
        // The mascot comes after both kinds of entries because its mood depends on their joint
        // count.
        page.m_rewardList = rewardList;
        page.Setup();
        page.SetStyle(style);
        page.AddEntries();
        page.AddLevelledEntries(levelledItems ?? []);
        page.SetMascotMood();
        page.SetupWallet();
        return page;
    }

    public static BasicRewardScreenView InstantiateWindowView(
        IReadOnlyList<Reward> rewardList,
        ScreenType style,
        string titleString,
        string subtitleString,
        string buttonString,
        IReadOnlyList<LevelledRewardItem>? levelledItems = null
    )
    {
        // The other overload writes the default texts of the style, so the caller's own texts must
        // be set after it.
        var page = InstantiateWindowView(rewardList, style, levelledItems);
        page.SetTitle(titleString);
        page.SetSubTitle(subtitleString);
        page.SetButtonText(buttonString);
        return page;
    }

    /// <summary>Whole up to a million; beyond, shortened, and never rounded up.</summary>
    public static string GetAbbreviatedCurrencyCount(int count) =>
        count > CURRENCY_TEXT_THOUSANDS_THRESHOLD
            ? TextHelper.AbbreviateWithThousandsThreshold(count, CURRENCY_TEXT_THOUSANDS_THRESHOLD, 2, 0)
            : TextHelper.AddThousandsSeperators(count);

    // The page draws its title on its ribbon, not in a window frame.
    public new void SetTitle(string? text) => m_title.SetText(text);

    public void SetSubTitle(string text) => m_subtitle.SetText(text);

    public void SetButtonText(string text) => m_claimButton.SetText(text);

    public void SetStyle(ScreenType style)
    {
        SetTitle(TitleOf(style));
        SetSubTitle(
            style switch
            {
                ScreenType.LevelUp => "PX#Level Up Rewards:",
                ScreenType.IAPRewards => "PX#Enjoy your purchase!",
                _ => "PX#You have earned:",
            }
        );
        // A purchase page has no mascot. SetMascotMood respects this: with the image inactive
        // here, the consoling one stays inactive too, even on an empty page.
        m_mascotImage.Active = style != ScreenType.IAPRewards;
        if (style == ScreenType.IAPRewards)
            SetIAPParticleEffect();
    }

    public void RedeemRewards()
    {
        if (m_claimClicked)
            return;
        m_claimClicked = true;

        // The flight needs the feature and at least one reward held by a purse. With the feature
        // on but, say, only a booster on the page, both branches are passed over and the page
        // hides at once.
        if (m_useImprovedUX && m_purses.Any(purse => AmountOf(purse.Item) > 0))
        {
            m_claimButton.SetInteractiveState(false);
            Array.ForEach(m_purses, AnimateCurrency);
            // The page stays up for 1.75 seconds so that the flights have a page to play on; the
            // button is disabled meanwhile.
            Invoke(Hide, FlightSeconds);
            return;
        }
        if (!m_useImprovedUX)
        {
            Plinkset.Get().rewardWalletController.AnimateToRewardWallet(m_rewardList, m_claimButton.Node.WorldPosition);
        }
        Hide();
    }

    /// <summary>
    /// Leaving by the back key claims like the button does, so the collecting animation is not
    /// skipped. Nothing happens if the key press could not be consumed.
    /// </summary>
    public override void HandleBackKey()
    {
        if (Host.Current.Input.ConsumeBack())
            RedeemRewards();
    }

    protected override void OnShowComplete()
    {
        m_levelItemViews.ForEach(entry => entry.StartAnimation());
        m_reveal.SetupReveal();
        // Runs the reveal from 0 to 1 in 1.5 seconds. The completion callback sets exactly 1, so
        // the title ends fully revealed whatever the last step was.
        TovanAnim.Get().AnimateFloat(0, 1, RevealSeconds, m_reveal.UpdateReveal, () => m_reveal.UpdateReveal(1));
        m_fanfare.Active = m_rewardList.Count + m_levelItemViews.Count > 0;
        if (m_fanfare.Active)
            Sfx.Play(PXSoundEvents.EventKey.CelebrationWinSparkle);
        base.OnShowComplete();
    }

    private static string TitleOf(ScreenType style) =>
        style switch
        {
            ScreenType.VideoAd => "PX#Thank you for watching!",
            ScreenType.Collection => "PX#Event Tier Complete!",
            ScreenType.LevelUp or ScreenType.GachaRewards => "PX#CONGRATULATIONS!",
            ScreenType.Goal => "PX#Goal Complete!",
            ScreenType.Puzzle => "PX#Puzzle Complete!",
            ScreenType.Spinner => "PX#Claim Your Prize!",
            ScreenType.PetsUnlock => "PX#Unlocked:",
            ScreenType.BonusRewards => "PX#Your Bonus Rewards!",
            ScreenType.IAPRewards => "PX#Transaction Complete!",
            ScreenType.LoyaltyCardRewards => "PX#Loyalty Card Complete!",
            _ => "PX#Your Rewards!",
        };

    // The mascot cheers a page of rewards and consoles an empty one.
    private void SetMascotMood()
    {
        // Must run after the entries are added and after SetStyle. With no rewards but one
        // levelled item the count is 1, so the cheering mascot stays.
        var empty = m_rewardList.Count + m_levelItemViews.Count == 0;
        m_mascotConsoling.Active = m_mascotImage.Active && empty;
        m_mascotImage.Active &= !empty;
    }

    /// <summary>
    /// Adds up all entries of one item, as a page may list it twice: 50 and 70 coins give 120. An
    /// item not on the page gives 0.
    /// </summary>
    private int AmountOf(string item) =>
        m_rewardList.Where(reward => reward.ItemName == item).Sum(reward => reward.QuantityMin);

    private void AddEntries()
    {
        m_emptyHanded.Active = m_rewardList.Count == 0;
        foreach (var (index, reward) in m_rewardList.Index())
        {
            var entry = Templates.Create<ItemVis>(ItemVis.TemplatePath, m_rewardLayout)!;
            entry.SetupRewardItemView(reward.ItemName, reward.QuantityMin);
            // Entries pop in one after another once the page's own show time has passed: the
            // third, at index 2, waits 0.28 seconds longer than the first.
            entry.Node.PoppingIn(showAnimationDuration + index * EntryStagger);
            // A reward without a name is stored under the empty string, because a dictionary key
            // cannot be null.
            m_startPoints[reward.ItemName ?? ""] = entry.m_VisParent;
            m_firstVisual ??= entry.m_VisParent;
        }
    }

    private void AddLevelledEntries(IReadOnlyList<LevelledRewardItem> items)
    {
        // AddEntries shows the empty-handed icon when there are no plain rewards; levelled items
        // alone are enough to take it away again.
        if (items.Count > 0)
            m_emptyHanded.Active = false;
        foreach (var (index, item) in items.Index())
        {
            var entry = LevelledItemView.Create(m_rewardLayout, item);
            // Continues the stagger where the plain rewards stopped: after two of them, the first
            // levelled item has the delay of index 2.
            entry.Node.PoppingIn(showAnimationDuration + (m_rewardList.Count + index) * EntryStagger);
            m_levelItemViews.Add(entry);
        }
    }

    // The grant is already in the inventory, so the wallet starts short of this page's amounts.
    private void SetupWallet()
    {
        m_useImprovedUX = Plinkset.Get().m_features.GetValue(RewardScreenView.ImprovedUXFeatureKey);
        m_walletContainer.Active = m_useImprovedUX;
        // With 100 owned and 30 on this page the purse starts at 70. The floor of 0 covers a
        // player who owns less than the page lists, for example after spending some.
        foreach (var purse in m_purses)
            purse.Show(Math.Max(0, purse.Owned - AmountOf(purse.Item)));
    }

    // A reward screen builds all its pages at once and shows them in turn, so the HUD follows the page on show.
    public override void Show(float delay)
    {
        if (m_useImprovedUX)
        {
            WalletHold.Current.Release(m_purses);
            WalletHold.Current.Take(m_purses);
        }
        base.Show(delay);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        WalletHold.Current.Release(m_purses);
    }

    /// <summary>
    /// Sends one flight per purse, with a particle count taken from the summed amount, from the
    /// entry last stored for that item. A purse whose currency is not on the page is left alone.
    /// </summary>
    private void AnimateCurrency(Purse purse)
    {
        if (!m_startPoints.TryGetValue(purse.Item, out var start))
            return;
        var count = CurrencyFlight.ParticlesFor(AmountOf(purse.Item));
        // The particles get the shorter side of the first visual, so 120 by 90 gives 90. If either
        // side is still zero, Collect is called without a size.
        if (m_firstVisual?.Rect.Size is { X: > 0, Y: > 0 } size)
            purse.Collect(Node, start.WorldPosition, count, MathF.Min(size.X, size.Y));
        else
            purse.Collect(Node, start.WorldPosition, count);
    }

    /// <summary>
    /// The first reward alone picks the effect. An empty list, a first reward without a name or a
    /// disabled feature means no effect, and the null checks below cover an effect that could not
    /// be created.
    /// </summary>
    private void SetIAPParticleEffect()
    {
        if (
            m_rewardList is not [{ ItemName: { } item }, ..]
            || !Plinkset.Get().m_features.GetValue("fancy_transaction_animation")
        )
            return;
        var effect = Templates.Create<RewardScreenParticleEffect>(RewardScreenParticleEffect.PathFor(item), Node);
        effect?.Setup(item);
        effect?.Node.SendToBack();
    }
}
