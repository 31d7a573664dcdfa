/*
 * Shows one fish of a room's collection, either caught or as an unknown. SetItem fills the card
 * and must come first, since it sets the star count that SetPreviousFishValue compares with and
 * the resting place that OnUpdate moves the picture around. Only a caught fish bobs.
 */
namespace Plinkset.Game.Flow.Screens.Fishing;

/// <summary>One fish: in colour with its rarity and stars once caught, a silhouette until then.</summary>
public sealed class GoneFishingCollectionCard : Behaviour
{
    private const float BobHeight = 6;

    /// <summary>The rarity strip of a fish not yet caught, which gives nothing of its rarity away.</summary>
    private static readonly Color DarkenedBG = new(0.5f, 0.5f, 0.5f, 1);

    private PXDynamicImage FishDisplay = null!;
    private PXDynamicImage FishBG = null!;
    private PXText FishName = null!;
    private PXText FishRarityText = null!;
    private Surface FishRarityBG = null!;
    private FishStarController FishStar = null!;
    private float RandomOffset;
    private int starCount;
    private int previousStarCount;
    private bool FishIsActive;
    private Vector2 FishStartPosition;
    private Vector2 FishDeltaPosition;

    public static Node Build()
    {
        var view = new GoneFishingCollectionCard();
        var rarity = Ui.Page(Kit.Heading("", 15).Fill(new Insets(6, 0)).Into(out view.FishRarityText))
            .OnSurface(Looks.Bar(ButtonColor.Grey))
            .Into(out view.FishRarityBG);
        return Ui.Box(
                212,
                122,
                Kit.Cover(radius: 14).Fill(2).Into(out view.FishBG),
                Kit.Heading("", 18).FillWidth(Space.Small).High(22).At(Anchor.Top, 0, -5).Into(out view.FishName),
                Ui.Box(78, 78, Kit.Icon(size: 78).Into(out view.FishDisplay)).At(Anchor.Left, Space.Small, -4),
                FishStarController.Build().At(Anchor.Right, -22, 1).Into(out view.FishStar),
                rarity.Sized(120, 22).At(Anchor.BottomRight, -6, 7)
            )
            .OnSurface(Looks.Card)
            .With(view);
    }

    public void SetItem(SpecialStageConfig collection, SpecialObjectItem item, bool hasItem)
    {
        var game = Plinkset.Get();
        var fish = game.m_items.Get(item.m_reference);
        FishBG.SetBaseSprite(collection.m_specialObjectSummaryCardImage);
        // An uncaught fish is hidden three ways: its background loses its colour, its picture is
        // tinted black and its name becomes a question mark.
        FishBG.image!.Desaturation = hasItem ? 0 : 1;
        FishDisplay.SetBaseSprite(fish.SmallImage);
        FishDisplay.image!.Color = hasItem ? Color.White : Color.Black;
        FishName.SetText(hasItem ? fish.Name : "?");
        if (!hasItem)
            ShowRarity(
                collection.m_uncaughtText,
                Looks.Bar(ButtonColor.Grey) with
                {
                    Top = DarkenedBG,
                    Bottom = DarkenedBG,
                }
            );
        // A rarity that the game does not know keeps the card's last colour and text.
        else if (Enum.IsDefined(item.m_rarity))
        {
            var (rarity, color) = RarityLooks.Of(item.m_rarity);
            ShowRarity(rarity, Looks.Bar(color));
        }
        // A fish that is not caught, or has no star entry in the inventory, ends up with 0 stars.
        var stars = hasItem
            ? game.m_inventory.GetItem<SpecialObjectInventoryItem>(item.m_reference)?.GetStarValue()
            : null;
        // Both counts start equal, so no star is new until SetPreviousFishValue says otherwise.
        starCount = previousStarCount = stars ?? 0;
        FishStar.SetStars(starCount, hidden: !hasItem);
        (FishIsActive, RandomOffset) = (hasItem, Rng.Decor.Range(-20, 20));
        // Takes the picture's present position as the centre of its bobbing, which expects a
        // freshly built card whose picture has not moved yet.
        if (hasItem)
            FishStartPosition = FishDisplay.Node.Position;
    }

    private void ShowRarity(string? text, Plate look)
    {
        FishRarityText.SetText(text);
        FishRarityBG.Look = look;
    }

    /// <summary>
    /// With 4 stars now and 2 before, the third and fourth star bounce. A previous value at or
    /// above the present one bounces none, because SetStarsAsNew raises a negative count to 0.
    /// </summary>
    public void SetPreviousFishValue(int previousValue)
    {
        previousStarCount = previousValue;
        FishStar.SetStarsAsNew(starCount - previousStarCount);
    }

    protected override void OnUpdate()
    {
        // Also holds the picture still before SetItem has run, when there is no start position
        // yet.
        if (!FishIsActive)
            return;
        // Swings 6 either way, one cycle taking 4π, about 12.6, on the clock. The random offset
        // spans 40, more than three cycles, so the cards do not bob in step.
        FishDeltaPosition.Y = MathF.Sin((Clock.SinceSceneLoad + RandomOffset) * 0.5f) * BobHeight;
        FishDisplay.Node.Position = FishStartPosition + FishDeltaPosition;
    }
}
