/*
 * Lays out the box's screen in two themes, a toy box and a fishing pond. Each template method
 * creates the view, chooses the pictures and the pull animation, and passes them to the shared
 * Build, which places everything and fills the view's fields through out parameters. Texts, packs
 * and prizes are still blank at that point; Setup in the view's other half fills them in.
 */
using Plinkset.Game.Economy.Screens;
using Plinkset.Game.Events.Climbs.Screens;

namespace Plinkset.Game.Events.Climbs.BuyoutBoxes.Screens;

public sealed partial class BuyoutBoxEventMainView
{
    public const string CurrencyIcon = "Sprites/BuyoutBox/Currency";

    private BuyoutBoxEventPrizePoolView m_prizePoolView = null!;
    private BuyoutBoxEventBonusRewardView m_bonusRewardView = null!;
    private PXText m_titleText = null!;
    private PrefixedHudTimer m_hudTimer = null!;
    private ItemVis m_eventCurrencyItemVis = null!;
    private Node m_iapViewContainer = null!;
    private BuyoutBoxEventOpenBoxView m_openBoxView = null!;
    private BuyoutBoxEventPrizePullView m_pullView = null!;
    private PXText m_priceLabel = null!;
    private PXText m_notice = null!;
    /// <summary>
    /// Stays null for the toy box, and for the pond if its shader does not load; Setup then leaves
    /// the background alone.
    /// </summary>
    private Material? m_BackgroundMaterial;

    public const string ToyBoxTemplate = "Prefabs/BuyoutBox/ToyBoxView";
    public const string FishingPondTemplate = "Prefabs/BuyoutBox/FishingPondView";

    [Template(ToyBoxTemplate)]
    private static Node BuildToyBox()
    {
        var view = new BuyoutBoxEventMainView();
        return Build(
            view,
            Kit.Icon("Sprites/BuyoutBox/YoYo", 84).Swaying(10, 2.6f).Named("Toy"),
            Kit.Hero("Sprites/BuyoutBox/Box", 130).Swaying(4, 2),
            Kit.Icon("Sprites/BuyoutBox/Robot", 92).Bobbing(5, 3).Named("Toy"),
            BuyoutBoxEventPrizePullView.Build(out view.m_pullView)
        );
    }

    [Template(FishingPondTemplate)]
    private static Node BuildFishingPond()
    {
        var view = new BuyoutBoxEventMainView { m_BackgroundMaterial = SunlitWater() };
        var pull = BuyoutBoxEventFishingPullView.Build(out var fishing);
        // An out argument must have exactly the type of its variable, so the fishing view cannot
        // be built straight into this field of the base type. It goes through a local first.
        view.m_pullView = fishing;
        return Build(
            view,
            Kit.Icon("icon/tropical-fish", 80).Swaying(8, 2.8f).Named("Toy"),
            Kit.Hero("Sprites/BuyoutBox/Pond", 130).Bobbing(4, 2.4f),
            Kit.Icon("icon/blowfish", 76).Bobbing(6, 3).Named("Toy"),
            pull
        );
    }

    // A broad beam of sunlight across the pond.
    private static Material? SunlitWater()
    {
        var material = Material.Load("Shaders/ImageShineEffect");
        material?.SetColor("_ShineColor", Color.White.WithAlpha(0.22f));
        material?.SetFloat("_ShineLocation", 0.55f);
        material?.SetFloat("_ShineWidth", 0.22f);
        return material;
    }

    /// <summary>The box's screen in a theme: the pictures beside the box and the show of a pull.</summary>
    private static Node Build(BuyoutBoxEventMainView view, Node left, Node showpiece, Node right, Node pull)
    {
        // Adds the slide from the top to the view itself, ahead of the layout that the view is
        // attached to at the end.
        view.SlidingFromTop();
        var pool = Kit.Frame(BuyoutBoxEventPrizePoolView.Build(out view.m_prizePoolView));
        var currency = Ui.Box(150, 38, ItemVis.BuildInline(22).Into(out view.m_eventCurrencyItemVis))
            .OnSurface(Looks.Pill)
            .Named("Currency")
            .At(Anchor.Bottom, 0, -6);
        var box = Ui.Layers(Kit.Sunburst(200, Palette.GoldTop.WithAlpha(0.45f)), showpiece, currency);
        // The toys stand in the layout beside the box, where no panel can cover them at any window shape.
        var side = Ui.Column(
            Space.Small,
            Ui.Row(Space.None, left, box, right),
            Kit.Frame(BuyoutBoxEventBonusRewardView.Build(out view.m_bonusRewardView)).Wide(420),
            Ui.Row(
                Space.Small,
                Ui.Row(Space.Small).Into(out view.m_iapViewContainer),
                BuyoutBoxEventOpenBoxView.Build(out view.m_openBoxView)
            ),
            TowerStoreNotice
                .Build(out view.m_priceLabel, out view.m_notice)
                .Padded(Space.Medium, Space.Tiny)
                .OnSurface(Looks.Well)
        );
        // The pull view comes last and floats, so it lies over the page while a prize is drawn
        // instead of taking a place in the layout. The inset of 96 at the top keeps the prize pool
        // and the side column below the banner and the timer.
        return Ui.Page(
                Kit.BackButton(view.OnBackButtonPress).At(Anchor.TopLeft, Space.Large, -Space.Medium),
                Kit.HelpButton(view.OnHelpButtonPress).At(Anchor.TopRight, -Space.Large, -Space.Medium),
                Ui.Column(
                        Space.Tiny,
                        Kit.Banner("", 46).Into(out view.m_titleText),
                        PrefixedHudTimer.Build().Into(out view.m_hudTimer)
                    )
                    .At(Anchor.Top, 0, -Space.Small),
                // Side by side under the heading; a narrow window shrinks the pair instead of overlapping them.
                Ui.Page(Ui.Row(Space.Huge, pool, side).ScaledToFit())
                    .Fill(new Insets(Space.Large, 96, Space.Large, Space.Small)),
                pull.Floating()
            )
            .With(view);
    }
}
