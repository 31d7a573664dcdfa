namespace Plinkset.Game.Events.HomeDesign;

public sealed class HomeDesignIngredientRequestMessage : CasualInboxMessage<HomeDesignIngredientRequestMessageData>
{
    public int ItemID => data?.m_itemID ?? -1;

    public int SlotNumber => data?.m_slotNumber ?? -1;

    /// <summary>The payload comes from another device: only an ingredient and a slot that exist are taken.</summary>
    public override bool IsValid() =>
        base.IsValid() && HomeDesignGifts.IsValidPayload(data?.m_itemID, data?.m_slotNumber) && HasActiveEvent();

    internal static bool HasActiveEvent() => Plinkset.Get().m_homeDesignEvents.GetActiveEvent() is not null;
}
