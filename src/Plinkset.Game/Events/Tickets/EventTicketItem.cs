namespace Plinkset.Game.Events.Tickets;

/// <summary>The tickets of one kind that the player holds, and the window that those already spent have bought.</summary>
public sealed class EventTicketItem : InventoryItem
{
    private const string StartTrait = ItemConstants.Traits.ActivatedAt;
    private const string EndTrait = ItemConstants.Traits.ExpiresAt;

    public TimeSlot Window
    {
        get => new(GetTraitInt(StartTrait, -1), GetTraitInt(EndTrait, -1));
        set
        {
            SetItemTrait(StartTrait, value.Start);
            SetItemTrait(EndTrait, value.End);
            SetItemExpiration(value.End);
        }
    }
}
