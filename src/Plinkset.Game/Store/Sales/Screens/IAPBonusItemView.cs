/*
 * Shows one item as a dark silhouette with the real icon on top, and animates that icon. Setup
 * puts the same picture in both and turns the icon off; ShowIcon turns it on and plays its
 * entrance; Pulse makes it swell and settle. Cells are used again from page to page, so Setup must
 * put back the hidden state each time.
 */
namespace Plinkset.Game.Store.Sales.Screens;

/// <summary>One bonus item: its dark outline holds the place until the item itself comes in.</summary>
public sealed class IAPBonusItemView : Behaviour
{
    public const string m_enterAnimation = "IAPBonusItemEvent_ItemEnter";
    private const string Hidden = "IAPBonusItemEvent_ItemHidden";
    private const float m_scaleDuration = 0.2f;
    /// <summary>
    /// Delays only the first half of the pulse: after 0.2 the icon grows for 0.2 to 1.1 times its
    /// size, then shrinks for 0.2, which makes 0.6 in all.
    /// </summary>
    private const float PulseDelay = 0.2f;
    private static readonly Vector2 m_iconScaleUp = new(1.1f, 1.1f);

    private Node m_bonusItemIcon = null!;
    private Node m_shadow = null!;
    private ClipPlayer m_itemAnimator = null!;

    public bool IsIconShown => m_bonusItemIcon.Active;

    public static Node Build()
    {
        var view = new IAPBonusItemView();
        var icon = Kit.Icon(size: 72).Into(out view.m_bonusItemIcon);
        // Black at 35% opacity over the same picture gives the silhouette, which is moved a little
        // so that it shows beside the icon.
        var shadow = Kit.Icon(size: 72)
            .Moved(3, -4)
            .Set<Image>(image => image.Color = new Color(0, 0, 0, 0.35f))
            .Into(out view.m_shadow);
        // Both clips scale only the icon, so the silhouette stays still while the icon grows from
        // nothing to full size.
        view.m_itemAnimator = new ClipPlayer(
            new Clip(Hidden, 0).Scale(icon, (0, 0)),
            new Clip(m_enterAnimation, 0.25f).Scale(icon, (0, 0), (0.25f, 1, Ease.Back))
        );
        return Ui.Box(96, 96, Kit.Shape(Looks.Card with { Radius = 20 }).Fill(), shadow, icon)
            .Named("BonusItem")
            .With(view.m_itemAnimator)
            .With(view);
    }

    /// <summary>The item's large picture in its icon and outline; the icon waits for its turn.</summary>
    public void Setup(ItemView item)
    {
        m_bonusItemIcon.Get<PXDynamicImage>()!.SetBaseSprite(item.LargeImage);
        m_shadow.Get<PXDynamicImage>()!.SetBaseSprite(item.LargeImage);
        // Only the icon is turned off; the silhouette stays active and marks the place until
        // ShowIcon.
        m_bonusItemIcon.Active = false;
    }

    public void ShowIcon()
    {
        // Made active before the clip starts, since Setup left the icon turned off.
        m_bonusItemIcon.Active = true;
        m_itemAnimator.Play(m_enterAnimation);
    }

    /// <summary>A beat of the icon as the multiplier comes in.</summary>
    public void Pulse() =>
        TovanAnim
            .Get()
            .Scale(
                m_bonusItemIcon,
                Vector2.One,
                m_iconScaleUp,
                m_scaleDuration,
                () =>
                    TovanAnim
                        .Get()
                        .Scale(
                            m_bonusItemIcon,
                            m_iconScaleUp,
                            Vector2.One,
                            m_scaleDuration,
                            curveType: TovanAnimEaseType.Linear
                        ),
                PulseDelay,
                TovanAnimEaseType.EaseInSin
            );
}
