namespace Plinkset.Game.Events.HomeDesign;

/// <summary>A friend's answer to an ask: one piece of the ingredient for the asker's slot.</summary>
public sealed class HomeDesignIngredientSendMessageData : InboxMessageData
{
    public int m_itemID;
    public string? m_source;
    public int m_slotNumber;
}
