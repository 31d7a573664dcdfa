/*
 * Wraps inbox messages for the trading screen, pairing each with the HomeDesignGifts that carries
 * out its actions. One wrapper stands for a friend's ask and is accepted by sending a piece; the
 * other stands for one of the player's own request slots and is accepted by collecting the answer.
 * The second keeps only its slot number and answer: item and expiry are read from the saved data
 * on each call, so they change when the slot does.
 */
namespace Plinkset.Game.Events.HomeDesign;

public sealed partial class HomeDesignGifts
{
    /// <summary>A friend's ask, as the trading screen lists it.</summary>
    public sealed class IngredientRequestMessage(HomeDesignIngredientRequestMessage message, HomeDesignGifts parent)
    {
        public HomeDesignIngredientRequestMessage m_message { get; } = message;

        public string GetSenderID() => m_message.m_baseMessage.senderId;

        public string GetSenderName() => m_message.GetSenderDisplayName();

        public bool IsFromSimulatedPlayer() => m_message.IsFromSimulatedPlayer();

        public int GetRequestIngredientID() => m_message.ItemID;

        public int GetRequestExpiryTime() => m_message.expiration;

        public string? GetSenderFacebookID() => parent.GetFacebookIdOf(GetSenderID());

        public bool CanAccept() => parent.CanFulfillRequest(m_message);

        public void Accept(Action<bool> onComplete)
        {
            // Checked again at the moment of accepting, since another post may have started or the
            // stock run out after the row was drawn. A refusal still reports false.
            if (CanAccept())
                parent.FulfillRequest(m_message, onComplete);
            else
                onComplete(false);
        }
    }

    /// <summary>One of the player's open asks, with the first friend's answer once it has come.</summary>
    public sealed class IngredientSendMessage(
        int slotNumber,
        HomeDesignIngredientSendMessage? response,
        HomeDesignGifts parent
    )
    {
        public int SlotNumber { get; } = slotNumber;

        public HomeDesignIngredientSendMessage? m_response { get; } = response;

        public int GetExpiryTime() => parent.GetRequestExpiryTime(SlotNumber);

        public int GetItemID() => parent.GetRequestItemID(SlotNumber);

        public bool CanAccept() => m_response is not null;

        public string? GetSenderID() => m_response?.m_baseMessage.senderId;

        public string? GetSenderName() => m_response?.GetSenderDisplayName();

        public bool IsFromSimulatedPlayer() => m_response?.IsFromSimulatedPlayer() == true;

        public string? GetSenderFacebookID() => parent.GetFacebookIdOf(GetSenderID());

        public void Accept(Action<bool> onComplete)
        {
            // Without an answer nothing happens and onComplete isn't called, so callers should
            // check CanAccept first.
            if (m_response is { } response)
                parent.AcceptSentIngredient(response, onComplete);
        }
    }
}
