/*
 * Lays out a payout table with one column for each rarity that has payouts. The Setup that takes a
 * stage stores it, colours the title, and then calls the override without arguments, which builds
 * the columns from the stage's collection and its smallest bet per card. Each column is a
 * SpecialObjectRarityPayoutPanel, which makes its own rows.
 */
namespace Plinkset.Game.Flow.Screens.BetSelect.Payouts;

/// <summary>The table of what a collectible pays, by its rarity and its stars.</summary>
public sealed partial class BetSelectSpecialCollectionPayoutView : WindowController
{
    public const string Path = "Prefabs/BetSelectRework/BetSelect_SpecialCollectionPayoutView";
    /// <summary>
    /// Used when the collection's first item gives no picture.
    /// </summary>
    private const string DefaultSilhouette = "Assets/Bundles/Auto/Sprites/Collectibles/Bird/gouldian_finch.png";

    private Node m_PanelParent = null!;
    /// <summary>
    /// Stays null until a stage is given; the override then adds no columns but still sets up the
    /// window.
    /// </summary>
    private Stage? m_stageData;

    public void Setup(Stage stageData, string titleName)
    {
        // Has to be stored before the call of Setup below, which reads it to find the collection.
        m_stageData = stageData;
        var colour = stageData.mainFrameColor.HexToColor();
        // The ribbon's three shades come from the one frame colour: a highlight, the colour
        // itself, and a mix that is 60 percent ink.
        SetTitleBackgroundSprite(new Ribbon(colour.PXGetHighlight(), colour, Color.Lerp(colour, Palette.Ink, 0.6f)));
        SetTitle(titleName, false);
        Setup();
    }

    /// <summary>
    /// The columns are added to the row without clearing it, so this is meant to run once per
    /// window.
    /// </summary>
    public override void Setup()
    {
        SetBackButtonAsCloseButton();
        if (m_stageData?.m_specialStageConfig is { } collection)
            AddPanels(collection, m_stageData.GetScaledBetPerCardMin());
        base.Setup();
    }

    [Template(Path)]
    private static Node Build(BetSelectSpecialCollectionPayoutView view)
    {
        view.UseFrame(WindowView.Style.Normal);
        return Ui.Column(
            Space.Medium,
            Kit.Body("PX#Rarer finds with more stars pay more!"),
            Ui.Row(Space.Small).Aligned(Anchor.Top).Into(out view.m_PanelParent)
        );
    }

    private void AddPanels(SpecialStageConfig collection, int stageMinBet)
    {
        // The first item's small image stands for every column. An empty collection, or an image
        // path that is null or empty, leads to the default.
        var silhouette =
            collection.GetAllItems() is [var first, ..]
            && Plinkset.Get().m_items.Get(first.m_reference).SmallImage is { Length: > 0 } image
                ? image
                : DefaultSilhouette;
        foreach (var rarity in collection.GetItemsSortedByRarity().Keys)
        {
            // A rarity whose payouts are null or empty gets no column at all.
            if (collection.GetItemPayoutsForRarity(rarity) is not { Count: > 0 } payouts)
                continue;
            var (title, color) = RarityLooks.Of(rarity);
            // The rarity's colour is passed twice, for the panel and for the title's text style.
            m_PanelParent
                .AddChild(SpecialObjectRarityPayoutPanel.Build())
                .Get<SpecialObjectRarityPayoutPanel>()!
                .Setup(
                    LM.Text(title),
                    silhouette,
                    payouts,
                    stageMinBet,
                    color,
                    color,
                    collection.m_itemPayoutQuantityModifier
                );
        }
    }
}
