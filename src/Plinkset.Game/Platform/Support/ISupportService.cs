namespace Plinkset.Game.Platform.Support;

/// <summary>A customer-support service with screens of its own.</summary>
public interface ISupportService
{
    void ShowFAQs();

    void ShowConversation(IReadOnlyList<IssueField> fields, string prefillText = "", string? tag = null);
}
