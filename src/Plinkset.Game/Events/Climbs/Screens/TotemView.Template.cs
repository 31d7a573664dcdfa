/*
 * Holds the totem page's look and the fixed points between which its cards travel. Build places
 * one placeholder per slot and a marker beyond each side, then adds an empty container for the
 * cards. The cards themselves are made later, when the view has been shown, and take their size
 * and target positions from these nodes.
 */
namespace Plinkset.Game.Events.Climbs.Screens;

public sealed partial class TotemView
{
    /// <summary>
    /// One per slot, in slot order. Their active flags also tell Placeholder how many slots to
    /// centre.
    /// </summary>
    private readonly List<Node> m_totemPlaceholderTransforms = [];
    private Node m_totemContainer = null!;
    private Node m_rightOffScreenTransform = null!;
    private Node m_leftOffScreenTransform = null!;
    private readonly float m_totemTravelDuration = 0.35f;
    /// <summary>
    /// Added once per card, so with a travel of 0.35 a card delayed by two steps arrives at 0.16 +
    /// 0.35 = 0.51.
    /// </summary>
    private readonly float m_totemTravelDelayInterval = 0.08f;
    private readonly TovanAnimEaseType m_totemHideEaseType = TovanAnimEaseType.EaseInQuad;
    private readonly TovanAnimEaseType m_totemShowEaseType = TovanAnimEaseType.EaseOutBack;

    private readonly List<TotemViewItemParticleParameters> m_totemHeartParticleParameters =
    [
        new(1.2f, 18, 40, 8, 3),
        new(1.4f, 22, 50, 14, 6),
        new(1.6f, 26, 60, 22, 10),
    ];

    /// <summary>
    /// Ordered by level, lowest first; GetLevelColour picks by index.
    /// </summary>
    private readonly List<Color> m_totemLevelColours =
    [
        Palette.Of(ButtonColor.Pink).Top,
        Palette.Of(ButtonColor.Purple).Top,
        Palette.GoldTop,
    ];

    private readonly TotemViewItemColours m_defaultPanelColours = new(
        Palette.Of(ButtonColor.Purple).Bottom,
        Palette.GoldTop,
        Palette.Of(ButtonColor.Purple).Lip,
        Color.White
    );

    private readonly TotemViewItemColours m_lockedPanelColours = new(
        new Color(0.23f, 0.19f, 0.33f, 1),
        new Color(0.55f, 0.5f, 0.65f, 1),
        new Color(0.12f, 0.09f, 0.2f, 1),
        new Color(0.8f, 0.78f, 0.85f, 1)
    );

    public static Node Build()
    {
        var view = new TotemView { ShowAnimationDuration = 0.2f, HideAnimationDuration = 0.2f };
        var slots = Ui.Layers().Fill();
        for (var slot = 0; slot < TotemViewController.numTotemsPerPage; slot++)
        {
            // Slots 0, 1 and 2 land at x = -300, 0 and 300, a row centred for three slots.
            var placeholder = Ui.Box(TotemViewItem.Width, TotemViewItem.Height)
                .At(Anchor.Center, (slot - 1) * 300, -60);
            view.m_totemPlaceholderTransforms.Add(placeholder);
            slots.AddChild(placeholder);
        }
        // Only the x of these markers is used; the height comes from the card's slot.
        view.m_leftOffScreenTransform = Ui.Box(1, 1).At(Anchor.Center, -1100, 0);
        view.m_rightOffScreenTransform = Ui.Box(1, 1).At(Anchor.Center, 1100, 0);
        slots.AddChild(view.m_leftOffScreenTransform);
        slots.AddChild(view.m_rightOffScreenTransform);
        // Fills the page just as the slots layer does, so local positions read from the slots can
        // be given to cards in here.
        view.m_totemContainer = Ui.Layers().Fill();
        return Ui.Page(slots, view.m_totemContainer).Named("Totems").With(view);
    }
}
