/*
 * Draws a dropper that goes down a shaft on a rope and brings loot back up. Setup works out the
 * pixels per percent, after which MoveDropper turns a percentage into a rope length and places
 * everything by it. GrabItem ties the loot to the dropper for later moves, ConsumeItem plays its
 * disappearance, and ResetItem puts it back at the bottom for another trip.
 */
namespace Plinkset.Game.Events.Timed.Screens;

/// <summary>The rope, the dropper at its end and the loot waiting at the bottom of the shaft.</summary>
public sealed class DropperView : Behaviour
{
    private const float ShaftHeight = 470;

    private Node m_rope = null!;
    private Node m_dropper = null!;
    private Node m_item = null!;
    private Node m_collectibleContainer = null!;
    private ClipPlayer m_introAnimation = null!;
    private float m_ropeHeight;
    private bool m_isHoldingItem;

    /// <summary>
    /// Both ends are rope lengths in pixels. Call Setup after changing either, because MoveDropper
    /// uses the step computed there while GetDropperPercentage reads the ends directly.
    /// </summary>
    public float m_startPosition { get; set; } = 40;
    public float m_endPosition { get; set; } = 380;
    public float m_pixelMovementPerPercent { get; private set; }

    public static Node Build(out DropperView view)
    {
        view = new DropperView();
        var ropeLook = new Plate(Color.Hex(0xE9D8A6), Color.Hex(0xB08A4A)) { Radius = 3 };
        // The height of 100 is the unit that MoveDropper divides by when it stretches the rope, so
        // the two must change together.
        var rope = Kit.Shape(ropeLook).Sized(8, 100).At(Anchor.Top).Into(out view.m_rope);
        var dropper = Kit.Icon("", 96).At(Anchor.Top).Into(out view.m_dropper);
        var loot = Kit.Icon("", 80).Into(out view.m_item);
        // MoveDropper shifts this container while the clips scale the loot inside it, so travel
        // and animation don't overwrite each other.
        var container = Ui.Box(120, 100, Kit.Glow(140, Palette.GoldTop.WithAlpha(0.55f)), loot)
            .At(Anchor.Bottom, 0, 20)
            .Into(out view.m_collectibleContainer);
        // Pickup ends at scale 0.9, where Consume begins, so the loot doesn't jump in size between
        // the two.
        view.m_introAnimation = new ClipPlayer(
            new Clip("Pickup", 0.4f).Scale(loot, (0, 1), (0.2f, 1.2f), (0.4f, 0.9f)),
            new Clip("Consume", 0.5f).Scale(loot, (0, 0.9f), (0.5f, 0, Ease.In)),
            new Clip("Spawn", 0.4f).Scale(loot, (0, 0), (0.4f, 1, Ease.Back))
        );
        return Ui.Box(
                200,
                ShaftHeight,
                // A searchlight from above the screen down the shaft, fading before the ground.
                Kit.Shape(new Plate(Palette.GoldTop.WithAlpha(0.3f), Palette.GoldTop.WithAlpha(0)) { Radius = 0 })
                    .Fill(new Insets(0, -400, 0, 0)),
                // The rope comes down from above the screen to where the moving part begins.
                Kit.Shape(ropeLook).Fill(new Insets(96, -400, 96, ShaftHeight - 4)),
                container,
                rope,
                dropper
            )
            .With(view.m_introAnimation)
            .With(view);
    }

    public PXDynamicImage? DropperImage => m_dropper.Find<PXDynamicImage>();

    public PXDynamicImage? LootImage => m_item.Find<PXDynamicImage>();

    public void Setup()
    {
        // With the default ends a percent is (380 - 40) / 100 = 3.4 pixels. This must come before
        // MoveDropper, which would otherwise stay at the start for any percentage.
        m_pixelMovementPerPercent = (m_endPosition - m_startPosition) / 100;
        MoveDropper(0);
    }

    /// <param name="percent">0 at the top, 100 at the loot.</param>
    public void MoveDropper(float percent)
    {
        // At 50 percent the rope is 40 + 3.4 * 50 = 210 long, its scale is 2.1, and held loot sits
        // 380 - 210 = 170 above its resting place.
        m_ropeHeight = m_startPosition + m_pixelMovementPerPercent * Math.Clamp(percent, 0, 100);
        // The pivot is at the rope's top, so scaling lengthens it downwards only.
        m_rope.Pivot = new Vector2(0.5f, 1);
        m_rope.Scale = new Vector2(1, m_ropeHeight / 100);
        m_dropper.Position = new Vector2(0, -m_ropeHeight + 30);
        if (m_isHoldingItem)
            m_collectibleContainer.Position = new Vector2(0, m_endPosition - m_ropeHeight);
    }

    /// <summary>From 0 at the top to 1 at the bottom.</summary>
    public float GetDropperPercentage() =>
        m_endPosition > m_startPosition ? (m_ropeHeight - m_startPosition) / (m_endPosition - m_startPosition) : 0;

    public bool IsHoldingItem => m_isHoldingItem;

    /// <summary>
    /// Only sets the flag and plays the clip; the loot starts to follow with the next MoveDropper.
    /// </summary>
    public void GrabItem()
    {
        m_isHoldingItem = true;
        m_introAnimation.Play("Pickup");
    }

    /// <summary>
    /// The loot still counts as held after this, until ResetItem clears the flag.
    /// </summary>
    public void ConsumeItem() => m_introAnimation.Play("Consume");

    public void ResetItem()
    {
        m_item.Active = true;
        m_isHoldingItem = false;
        m_collectibleContainer.Position = Vector2.Zero;
        m_introAnimation.Play("Spawn");
    }

    public void Reveal() =>
        TovanAnim
            .Get()
            .Scale(m_dropper, new Vector2(0.2f), Vector2.One, 0.6f, curveType: TovanAnimEaseType.EaseOutBack);
}
