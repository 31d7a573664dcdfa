/*
 * Builds and drives one entry of the prize table: three copies of a symbol, an equals sign and the
 * reward they pay. Build wires the nodes and clips. Initialize must then come before Setup, which
 * takes its colours from the intro view, and Setup before Show, since it leaves the body at zero
 * scale for the show clip to grow. Show and Hide pass straight on to the view item, which holds
 * the delays and idle clip that Setup chose. DropShadow sits behind the reward icon and keeps its
 * sprite matched on every update.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Minigames.Games.Screens;

/// <summary>One line of the prize table: three of a symbol, and what they win.</summary>
public sealed class PullTabsMinigamePrizePayout : Behaviour
{
    public const float TOP_PRIZE_SHOW_DELAY = 0.2f;
    public const float TOP_PRIZE_HIDE_DELAY = 0.15f;
    public const string TOP_PRIZE_IDLE_ANIMATION_NAME = "PrizePayout_Idle";

    private readonly List<PXDynamicImage> m_symbolImages = [];
    private PullTabsMinigamePrizePayoutViewItem m_animatedViewItem = null!;
    private ItemVis m_payoutItemVis = null!;
    private Surface m_background = null!;
    private Node m_godRays = null!;
    private Node m_body = null!;
    /// <summary>
    /// Null until Initialize; without it Setup leaves the background with the card look it got in
    /// Build.
    /// </summary>
    private PullTabsMinigameIntroView? m_introView;
    private Color m_payoutPrizeIconShadowColour = Color.Black.WithAlpha(0.4f);
    /// <summary>
    /// Y grows upwards, so the shadow falls to the right of the icon and below it.
    /// </summary>
    private Vector2 m_payoutPrizeIconShadowDistance = new(2, -2);

    public PullTabReward? Prize { get; private set; }

    public static Node Build()
    {
        var payout = new PullTabsMinigamePrizePayout();
        var symbols = Ui.Row(Space.Tiny);
        for (var i = 0; i < 3; i++)
        {
            var symbol = Kit.Icon(size: 32);
            payout.m_symbolImages.Add(symbol.Get<PXDynamicImage>()!);
            symbols.AddChild(symbol);
        }
        // Three entries a row must fit a 4:3 window with a margin.
        var body = Ui.Row(
                Space.Small,
                symbols,
                Kit.Body("=", 24),
                ItemVis.BuildInline(25).Into(out payout.m_payoutItemVis)
            )
            .Padded(Space.Medium, Space.Small)
            .OnSurface(Looks.Card)
            .FillWidth()
            .Into(out payout.m_body);
        payout.m_background = body.Get<Surface>()!;
        var rays = Kit.Sunburst(260, Palette.GoldTop.WithAlpha(0.5f)).Floating().Into(out payout.m_godRays);
        var item = payout.m_animatedViewItem = new PullTabsMinigamePrizePayoutViewItem();
        // The clips scale the body and not the entry's own node, so the entry can keep its width
        // in the row while the body is at zero size.
        return item.Animating(
                Ui.Layers(rays, body),
                new Clip("PrizePayout_Show", 0.3f)
                    .Scale(body, (0, 0), (0.3f, 1, Ease.Back))
                    .Event(0, item.PlayShowSoundEffect),
                new Clip("PrizePayout_Hide", 0.25f)
                    .Scale(body, (0, 1), (0.25f, 0))
                    .Fade(rays, (0, 1), (0.25f, 0))
                    .Event(0, item.PlayHideSoundEffect),
                new Clip(TOP_PRIZE_IDLE_ANIMATION_NAME, 1.6f).Scale(body, (0, 1), (0.8f, 1.05f), (1.6f, 1)).Looping()
            )
            .With(payout);
    }

    public void Initialize(PullTabsMinigameIntroView parentView)
    {
        m_introView = parentView;
        m_animatedViewItem.Initialize(parentView);
    }

    public void Setup(PullTabReward payoutReward, bool isTopPrize)
    {
        // The content gives the starting width and the grow factor of 1 lets the entry take up
        // spare room in its row.
        SetPreferredWidth(-1);
        SetFlexibleWidth(1);
        Prize = payoutReward;
        m_symbolImages.ForEach(image => image.SetSprite(payoutReward.SymbolSprite));
        m_payoutItemVis.SetupRewardItemView(payoutReward.m_reward.ItemName, payoutReward.Qty());
        // Must follow SetupRewardItemView, because the shadow copies the icon found under the
        // filled reward view.
        AddPrizeIconShadow();
        if (m_introView is { } intro)
            m_background.Look = isTopPrize
                ? intro.TopPrizePayoutColours.ToPlate(5)
                : intro.DefaultPrizePayoutColours.ToPlate(2);
        // The top prize comes in a moment after the others, and goes a moment after them.
        m_animatedViewItem.OnShowDelay = isTopPrize ? TOP_PRIZE_SHOW_DELAY : 0;
        m_animatedViewItem.OnHideDelay = isTopPrize ? TOP_PRIZE_HIDE_DELAY : 0;
        // The idle clip moves the body from scale 1 to 1.05 and back to 1, so it joins the end of
        // the show clip and its own loop without a jump. Null leaves the other prizes still.
        m_animatedViewItem.SetIdleAnimationClipName(isTopPrize ? TOP_PRIZE_IDLE_ANIMATION_NAME : null);
        m_godRays.Active = isTopPrize;
        m_body.Scale = Vector2.Zero;
    }

    private void AddPrizeIconShadow()
    {
        // A reward view whose first child has no RarityFrame, or that has no child, simply gets no
        // shadow.
        if (m_payoutItemVis.m_VisParent.Children.FirstOrDefault()?.Get<RarityFrame>() is not { } icon)
            return;
        // A shadow already under the icon is used again, so repeated calls to Setup don't stack
        // dark copies.
        var shadow =
            icon.Node.Find<DropShadow>() ?? Ui.Of(new DropShadow()).Fill().With(new Image()).Get<DropShadow>()!;
        shadow.Node.SetParent(icon.Node);
        shadow.Node.SendToBack();
        shadow.Setup(icon.m_Icon, m_payoutPrizeIconShadowColour, m_payoutPrizeIconShadowDistance);
    }

    /// <param name="width">Below zero: as wide as its content.</param>
    public void SetPreferredWidth(float width)
    {
        // Zero counts as a real fixed width; only negative values switch back to fitting the
        // content.
        if (width < 0)
            Node.Fitting(width: true, height: true);
        else
            Node.Wide(width);
        Node.InvalidateLayout();
    }

    public void SetFlexibleWidth(float width)
    {
        // Negative factors become 0, which means the entry doesn't grow.
        Node.Grow = MathF.Max(0, width);
        Node.InvalidateLayout();
    }

    public float GetCurrentWidth() => Node.Rect.Width;

    public void Show(Action? onShowFinished = null) => m_animatedViewItem.Show(onShowFinished);

    public void Hide(Action? onHideFinished) => m_animatedViewItem.Hide(onHideFinished);
}

/// <summary>A dark copy of a picture just behind it; it follows the picture, which may still be loading.</summary>
public sealed class DropShadow : Behaviour
{
    private Image? m_source;

    public void Setup(Image source, Color colour, Vector2 distance)
    {
        // Kept so that OnUpdate can go on comparing sprites. Colour, mode, offset and scale are
        // copied only here, so a later change to the source's scale needs another Setup.
        m_source = source;
        var image = Node.Get<Image>()!;
        image.Color = colour;
        image.Mode = source.Mode;
        Node.LocalPosition = distance;
        Node.Scale = source.Node.Scale;
        image.Sprite = source.Sprite;
    }

    protected override void OnUpdate()
    {
        // The Exists test stops the copying once the source picture is gone, and the comparison
        // limits the write to real changes of sprite.
        if (m_source is { Exists: true } source && Node.Get<Image>() is { } image && image.Sprite != source.Sprite)
            image.Sprite = source.Sprite;
    }
}
