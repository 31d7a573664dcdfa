namespace Plinkset.Game.Platform.Support;

/// <summary>What the support service reports of its conversations.</summary>
public interface ISupportDeskEvents
{
    void OnConversationStarted();

    void OnUserRepliedToConversation(string message);

    void OnConversationEnded();

    void OnActiveConversation(bool isActive);
}
