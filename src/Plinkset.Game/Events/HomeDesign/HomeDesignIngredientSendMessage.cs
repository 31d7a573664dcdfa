namespace Plinkset.Game.Events.HomeDesign;

/// <summary>Grants nothing through the inbox: the piece is added when the player collects it on the trading screen.</summary>
public sealed class HomeDesignIngredientSendMessage : CasualInboxMessage<HomeDesignIngredientSendMessageData>
{
    public int ItemID => data?.m_itemID ?? -1;

    public int SlotNumber => data?.m_slotNumber ?? -1;

    public override bool IsValid() =>
        base.IsValid()
        && HomeDesignGifts.IsValidPayload(data?.m_itemID, data?.m_slotNumber)
        && HomeDesignIngredientRequestMessage.HasActiveEvent();

    public override RewardGroup? GetRewards() => null;

    public override string GetRewardLogSource() => data?.m_source ?? "";
}
