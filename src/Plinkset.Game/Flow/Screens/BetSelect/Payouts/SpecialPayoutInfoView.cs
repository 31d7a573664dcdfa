/*
 * Shows the header of a collection room: its picture, a row of baits and the mega payout. Build
 * makes an icon for each kind of bait, Setup fills in those that the collection describes, and
 * Refresh marks each as used, unused or locked for the current bet. All the data comes from the
 * main view stored by Setup. Setup ends with Refresh, which can then be called alone after a
 * change of bet.
 */
using static Plinkset.Game.Flow.Screens.BetSelect.Payouts.BaitPayoutViewBaitIcon;
using BaitType = Plinkset.Game.RefData.Records.Rooms.RDSpecialStageBalanceData.BaitType;

namespace Plinkset.Game.Flow.Screens.BetSelect.Payouts;

/// <summary>The header of a collection room: the three baits, with the one that the bet buys lit.</summary>
public sealed class SpecialPayoutInfoView : Behaviour
{
    /// <summary>
    /// Build adds an entry for each defined kind, so SetupBaitPayouts can look one up without
    /// checking; a key outside the enum would throw.
    /// </summary>
    private readonly Dictionary<BaitType, BaitPayoutViewBaitIcon> m_baits = [];
    private BetSelectMainView m_parentView = null!;
    private PXText m_megaBingoText = null!;
    private PXDynamicImage m_collectionImage = null!;
    private PXText m_baitTitle = null!;

    /// <param name="compact">The hidden-object look, which the feature switch chooses.</param>
    public static Node Build(bool compact = false)
    {
        var view = new SpecialPayoutInfoView();
        var row = Ui.Row(
            Space.Small,
            Ui.Box(116, 112, Kit.Sunburst(150), Kit.Icon(size: 92).Bobbing(4).Into(out view.m_collectionImage))
        );
        var baits = Ui.Row(Space.Small);
        foreach (var bait in Enum.GetValues<BaitType>())
        {
            // The icon is built hidden and without a width, so it is told to grow, and it stays
            // out of sight until its own Setup runs.
            baits.AddChild(BaitPayoutViewBaitIcon.Build(compact).Growing().Into(out BaitPayoutViewBaitIcon icon));
            view.m_baits[bait] = icon;
        }
        row.AddChild(Ui.Column(Space.Tiny, Kit.Tag().Into(out view.m_baitTitle), baits.FillWidth()).Growing(3));
        // Borrows the payout block of the bingo header, which has no width of its own, hence the
        // fixed one.
        row.AddChild(BingoInfoView.Payout("PX#MEGA", ButtonColor.Amber, out view.m_megaBingoText).Wide(124));
        return row.Padded(Space.Medium, Space.Small).FillWidth().High(148).OnSurface(Looks.Panel).With(view);
    }

    /// <param name="locksOutgrown">The hidden-object look locks the lesser baits too.</param>
    public static BaitState StateOf(BaitType bait, BaitType bought, bool locksOutgrown) =>
        !Enum.IsDefined(bought) ? BaitState.Locked
        : bait == bought ? BaitState.Used
        : bait < bought && !locksOutgrown ? BaitState.Unused
        : BaitState.Locked;

    public void Setup(BetSelectMainView parentView)
    {
        m_parentView = parentView;
        ShowImage(GetSpecialCollectionPayoutImage(), m_collectionImage);
        var title = parentView.GetSpecialCollectionBaitTitle();
        m_baitTitle.SetText(title);
        // An empty title hides the tag, which would otherwise stand there blank.
        m_baitTitle.Node.Active = title.Length > 0;
        // Must come before Refresh: it greys the pictures and stores which baits may shine, and
        // the states set by Refresh build on both.
        SetupBaitPayouts(GetSpecialCollectionBaitDisplayInfo());
        Refresh();
    }

    public void Refresh()
    {
        SetPayoutStates(GetSpecialCollectionBaitUsed());
        // Takes the last payout as the mega bingo's, which is index 3 in a list of four. The list
        // must not be empty, or the index throws.
        m_megaBingoText.SetText($"{m_parentView.GetBingoPayouts()[^1]:N0}", true);
    }

    public string GetSpecialCollectionPayoutImage() => m_parentView.GetSpecialCollectionPayoutImage();

    public IReadOnlyDictionary<
        BaitType,
        GameDataController.SpecialCollectionBaitDisplayInfo
    > GetSpecialCollectionBaitDisplayInfo() => m_parentView.GetSpecialCollectionBaitDisplayInfo();

    public BaitType GetSpecialCollectionBaitUsed() => m_parentView.GetSpecialCollectionBaitUsed();

    public bool IsHiddenObjectBetSelect() => m_parentView.IsHiddenObjectBetSelect();

    /// <summary>Kinds that the collection lacks stay hidden.</summary>
    public void SetupBaitPayouts(
        IReadOnlyDictionary<BaitType, GameDataController.SpecialCollectionBaitDisplayInfo> displayInfo
    )
    {
        // Setting up an icon is also what makes it visible, so kinds that are not in the
        // dictionary are never shown.
        foreach (var (bait, info) in displayInfo)
            m_baits[bait].Setup(info.m_image, info.m_name, info.m_description, info.m_useShine);
    }

    /// <summary>
    /// StateOf compares the kinds by their enum values. If the middle one of three is bought, it is
    /// Used and the higher one Locked, while the lower one is Unused, or Locked in the
    /// hidden-object look. A bought value outside the enum locks them all.
    /// </summary>
    public void SetPayoutStates(BaitType currentType)
    {
        var hidden = IsHiddenObjectBetSelect();
        // Icons that are still hidden get a state too, which is harmless because SetState does not
        // make them visible.
        foreach (var (bait, icon) in m_baits)
            icon.SetState(StateOf(bait, currentType, hidden));
    }

    /// <summary>A picture that fails to load leaves the image as it was.</summary>
    public static void ShowImage(string? path, PXDynamicImage image) =>
        Plinkset
            .Get()
            .Resources.LoadSprite(
                path,
                (loaded, sprite) =>
                {
                    if (loaded && sprite is not null)
                        image.SetSprite(sprite);
                }
            );
}
