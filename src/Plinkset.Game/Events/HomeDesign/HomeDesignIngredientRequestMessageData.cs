namespace Plinkset.Game.Events.HomeDesign;

/// <summary>A friend's ask for one ingredient. The field names are the wire format.</summary>
public sealed class HomeDesignIngredientRequestMessageData : InboxMessageData
{
    public int m_itemID;
    public int m_requestTime;
    public int m_slotNumber;
}
