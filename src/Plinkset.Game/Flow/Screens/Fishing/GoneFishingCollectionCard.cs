namespace Plinkset.Game.Flow.Screens.Fishing;

/// <summary>One fish: in colour with its rarity and stars once caught, a silhouette until then.</summary>
public sealed class GoneFishingCollectionCard : Behaviour
{
    private const float BobHeight = 6;

    private PXDynamicImage m_fishDisplay = null!;
    private PXDynamicImage m_fishBG = null!;
    private PXText m_fishName = null!;
    private PXText m_fishRarityText = null!;
    private Surface m_fishRarityBG = null!;
    private FishStarController m_fishStar = null!;
    private float m_randomOffset;
    private bool m_fishIsActive;

    public static Node Build()
    {
        var view = new GoneFishingCollectionCard();
        var rarity = Ui.Page(Kit.Heading("", 15).Fill(new Insets(6, 0)).Into(out view.m_fishRarityText))
            .OnSurface(Looks.Bar(ButtonColor.Grey))
            .Into(out view.m_fishRarityBG);
        return Ui.Box(
                170,
                120,
                Kit.Cover(radius: 14).Fill(2).Into(out view.m_fishBG),
                Kit.Heading("", 18).FillWidth(Space.Small).High(22).At(Anchor.Top, 0, -5).Into(out view.m_fishName),
                Ui.Box(62, 62, Kit.Icon(size: 62).Into(out view.m_fishDisplay)).At(Anchor.Left, Space.Small),
                FishStarController.Build().At(Anchor.Right, -Space.Small).Into(out view.m_fishStar),
                rarity.Sized(132, 22).At(Anchor.Bottom, 0, 6)
            )
            .OnSurface(Looks.Card)
            .With(view);
    }

    public void SetItem(SpecialStageConfig collection, SpecialObjectItem item, bool hasItem)
    {
        var game = Plinkset.Get();
        var fish = game.m_items.Get(item.m_reference);
        var (rarity, color) = hasItem ? LookOf(item.m_rarity) : (collection.m_uncaughtText, ButtonColor.Grey);
        m_fishBG.SetBaseSprite(collection.m_specialObjectSummaryCardImage);
        m_fishBG.image!.Desaturation = hasItem ? 0 : 1;
        m_fishDisplay.SetBaseSprite(fish.SmallImage);
        m_fishDisplay.image!.Color = hasItem ? Color.White : Color.Black;
        m_fishName.SetText(hasItem ? fish.Name : "?");
        m_fishRarityText.SetText(rarity);
        m_fishRarityBG.Look = Looks.Bar(color);
        var stars = hasItem
            ? game.m_inventory.GetItem<SpecialObjectInventoryItem>(item.m_reference)?.GetStarValue()
            : null;
        m_fishStar.SetStars(stars ?? 0, hidden: !hasItem);
        (m_fishIsActive, m_randomOffset) = (hasItem, Rng.Decor.Range(-20, 20));
    }

    protected override void OnUpdate()
    {
        if (m_fishIsActive)
            m_fishDisplay.Node.Position = new Vector2(
                0,
                MathF.Sin((Clock.SinceSceneLoad + m_randomOffset) * 0.5f) * BobHeight
            );
    }

    private static (string Text, ButtonColor Color) LookOf(SpecialObjectRarity rarity) =>
        rarity switch
        {
            SpecialObjectRarity.Uncommon => ("PX#Uncommon", ButtonColor.Blue),
            SpecialObjectRarity.Rare => ("PX#Rare", ButtonColor.Purple),
            SpecialObjectRarity.VeryRare => ("PX#Very Rare", ButtonColor.Pink),
            SpecialObjectRarity.Legendary => ("PX#Legendary", ButtonColor.Amber),
            _ => ("PX#Common", ButtonColor.Green),
        };
}
