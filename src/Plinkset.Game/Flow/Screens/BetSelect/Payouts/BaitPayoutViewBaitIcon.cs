/*
 * Shows one bait as a picture with a name, a description, a shine and a lock. Build makes it
 * hidden, Setup fills in what stays the same and shows it, and SetState then switches between the
 * looks as the bet changes. Setup has to come before SetState, because it stores whether this bait
 * may shine at all.
 */
namespace Plinkset.Game.Flow.Screens.BetSelect.Payouts;

public sealed class BaitPayoutViewBaitIcon : Behaviour
{
    private Node m_Lock = null!;
    private Node m_Shine = null!;
    private Surface m_plate = null!;
    private PXDynamicImage m_BaitImage = null!;
    private PXText m_BaitName = null!;
    private PXText m_BaitDescription = null!;
    /// <summary>
    /// Kept from Setup so that SetState can light the shine later without the display data.
    /// </summary>
    private bool m_useShine;

    public enum BaitState
    {
        Locked,
        Unused,
        Used,
    }

    /// <param name="compact">The newer header: the bait over its name and its odds, as a figure.</param>
    public static Node Build(bool compact = false)
    {
        var view = new BaitPayoutViewBaitIcon();
        var picture = Ui.Box(
            62,
            62,
            Kit.Sunburst(104).Into(out view.m_Shine),
            Kit.Icon(size: 58).Into(out view.m_BaitImage),
            Kit.Icon("icon/locked", 30).On(Anchor.BottomRight, -8, 6).Into(out view.m_Lock)
        );
        var body = compact
            ? Ui.Row(
                Space.Small,
                picture,
                Ui.Column(0, Kit.Tag().Into(out view.m_BaitName), Kit.Number(size: 30).Into(out view.m_BaitDescription))
            )
            : Ui.Row(
                Space.Tiny,
                picture,
                Ui.Column(
                        Space.Tiny,
                        Kit.Heading(size: 21).Into(out view.m_BaitName),
                        Kit.Caption().Into(out view.m_BaitDescription)
                    )
                    .Wide(106)
            );
        // The width is zero, so the caller has to let the node grow or give it a width.
        return body.Sized(0, 102).With(new Surface(Looks.Well), out view.m_plate).With(view).Hidden();
    }

    public void Setup(string spritePath, string name, string description, bool useShine)
    {
        Node.Active = true;
        m_BaitName.SetText(name, false);
        m_BaitDescription.SetText(description, false);
        m_BaitImage.SetBaseSprite(spritePath);
        m_useShine = useShine;
        // This can only put the shine out, never light it: lighting it is left to SetState, which
        // knows whether the bait is in use.
        m_Shine.Active &= m_useShine;
        // The picture starts grey and gets its colour when SetState receives Used; without an
        // image there is nothing to tint.
        m_BaitImage.image?.Desaturation = 1;
    }

    public void SetState(BaitState state)
    {
        // A number outside the enum leaves the present look untouched.
        if (!Enum.IsDefined(state))
            return;
        var isUsed = state == BaitState.Used;
        m_Lock.Active = state == BaitState.Locked;
        // The shine needs both conditions, so a used bait set up with useShine false gets its
        // colour and highlight but no shine.
        m_Shine.Active = isUsed && m_useShine;
        m_plate.Look = isUsed ? Looks.Highlight : Looks.Well;
        m_BaitImage.image?.Desaturation = isUsed ? 0 : 1;
    }
}
