/*
 * Offers one gift as a round button and reports its reference to the gifting window when pressed.
 * The button does not mark itself: the window answers by calling SetSelectedState on all its gift
 * buttons, which keeps one choice lit at a time.
 */
namespace Plinkset.Game.Social.Inbox.Screens;

/// <summary>One kind of gift to choose from; the chosen one is green.</summary>
public sealed class InboxGiftingGiftTypeButton : Behaviour
{
    private PXUIButton m_UIButton = null!;
    private Node m_selectedIcon = null!;
    private PXDynamicImage m_icon = null!;
    private string m_giftReference = "";
    private InboxGiftingWindowView m_parent = null!;

    public static Node Build(InboxGiftingWindowView parent, string? sprite, string giftReference)
    {
        var view = new InboxGiftingGiftTypeButton();
        var button = Kit.Pressable(
                Ui.Layers(
                    Kit.Medallion(null, ButtonColor.Amber, 72).Set<PXDynamicImage>(image => view.m_icon = image),
                    Kit.Tick(28).On(Anchor.TopRight).Into(out view.m_selectedIcon)
                ),
                view.OnButtonPressed
            )
            .Into(out view.m_UIButton)
            .With(view);
        // Runs after the tree is built, because Setup writes to the icon, tick and surface that
        // the tree supplies.
        view.Setup(parent, sprite, giftReference);
        return button;
    }

    public void Setup(InboxGiftingWindowView parent, string? sprite, string giftReference)
    {
        m_parent = parent;
        m_icon.SetBaseSprite(sprite);
        m_giftReference = giftReference;
        SetSelectedState(false);
    }

    /// <summary>
    /// The whole look is replaced on each change, so the gold ring has to be set again with the new
    /// colour. If no Surface is found, only the tick changes.
    /// </summary>
    public void SetSelectedState(bool selected)
    {
        m_selectedIcon.Active = selected;
        Node.Find<Surface>()?.Look = Looks.Ball(selected ? ButtonColor.Green : ButtonColor.Amber) with
        {
            Ring = Orb.Gold,
        };
    }

    public string GetGiftType() => m_giftReference;

    /// <summary>
    /// The window also calls this itself to choose the first gift when it fills the row, so a
    /// default choice takes the same path as a press.
    /// </summary>
    public void OnButtonPressed() => m_parent.OnGiftButtonSelected(m_giftReference);
}
