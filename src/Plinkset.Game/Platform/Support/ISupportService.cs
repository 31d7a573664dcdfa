namespace Plinkset.Game.Platform.Support;

/// <summary>A customer-support service with screens of its own.</summary>
public interface ISupportService
{
    /// <param name="config">What the service reads once, such as the object that receives its callbacks.</param>
    void Install(string apiKey, string domain, string appId, IReadOnlyDictionary<string, string> config);

    void RegisterCallbacks(ISupportDeskEvents events);

    void ShowFAQs();

    void ShowConversation(IReadOnlyList<IssueField> fields, string prefillText = "", string? tag = null);

    /// <summary>The answer comes back through <see cref="ISupportDeskEvents.OnActiveConversation"/>.</summary>
    void CheckIfConversationActive();

    void ApplicationQuit();
}
