/*
 * Draws one furniture slot of a room, with a plus sign when empty and the furniture's picture when
 * filled, and turns a tap into opening the inventory. Build fixes the slot's position within a
 * room, and Setup binds it to a floor and has to run before taps count. A tap starts the bounce
 * and sets m_animStarted; OnUpdate then waits for the clip to end before asking the room view to
 * open the inventory.
 */
using System.Globalization;

namespace Plinkset.Game.Events.HomeDesign.Screens;

/// <summary>A place for one piece of furniture. A tap bounces it, and the furniture opens once it has settled.</summary>
public sealed class HomeDesignFurnitureSlot : Behaviour
{
    private const float Size = 140;

    private Node m_emptySlotContainer = null!;
    private PXDynamicImage m_furnitureImage = null!;
    private int m_slotId;
    private ClipPlayer m_animation = null!;
    private HomeDesignRoomView m_parentView = null!;
    private int m_furnitureSlotIndex = -1;
    private bool m_animStarted;

    public static Node Build(int slotId, out HomeDesignFurnitureSlot slot)
    {
        var view = slot = new HomeDesignFurnitureSlot { m_slotId = slotId };
        var face = Ui.Box(
            Size,
            Size,
            Ui.Column(Space.Tiny, Kit.Icon(Signs.Plus, 44), Kit.Caption("PX#Furnish"))
                .At(Anchor.Center)
                .OnSurface(Looks.Card)
                .Faded(0.85f)
                .Into(out view.m_emptySlotContainer),
            Kit.Picture("", Size, Size).Into(out view.m_furnitureImage).Floating()
        );
        var pressable = Kit.Pressable(face, view.OnFurnitureSlotClicked);
        view.m_animation = new ClipPlayer(
            new Clip("Tap", 0.3f).Scale(face, (0, 1), (0.12f, 1.15f, Ease.Out), (0.3f, 1, Ease.Back))
        );
        return pressable
            .Named("Slot" + (slotId + 1).ToString(CultureInfo.InvariantCulture))
            .With(view.m_animation)
            .With(view);
    }

    public void Setup(HomeDesignRoomView parentView, int floor)
    {
        m_parentView = parentView;
        // Drops a tap still bouncing, which would otherwise open the inventory for the newly bound
        // slot.
        m_animStarted = false;
        // Slots are numbered through the whole house: with 4 to a room, position 1 on floor 2
        // would be 1 + 2 × 4 = 9.
        m_furnitureSlotIndex = m_slotId + floor * HomeDesignViewController.SLOTS_PER_ROOM;
        var furniture = parentView.GetFurnitureForSlot(m_furnitureSlotIndex);
        m_emptySlotContainer.Active = furniture is null;
        m_furnitureImage.Node.Active = furniture is not null;
        if (furniture is not null)
            m_furnitureImage.SetBaseSprite(furniture.Image);
    }

    public void OnFurnitureSlotClicked()
    {
        // Ignores taps before the first Setup, when the index is -1, and further taps during the
        // bounce.
        if (m_animStarted || m_furnitureSlotIndex < 0)
            return;
        m_parentView.SetCanvasBlockerState(false);
        m_animation.Play("Tap");
        m_animStarted = true;
    }

    protected override void OnUpdate()
    {
        if (!m_animStarted || m_animation.IsPlaying)
            return;
        // Cleared so that one tap opens the inventory once, and not again on each later update.
        m_animStarted = false;
        m_parentView.OpenInventoryView(m_furnitureSlotIndex, m_slotId);
    }
}
