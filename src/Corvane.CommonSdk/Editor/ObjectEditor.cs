namespace Corvane.CommonSdk.Editor;

/// <summary>The editor's form of preferences objects; a game has only the name of its group for the ungrouped.</summary>
public static class ObjectEditor
{
    public const string DefaultGroupName = "General";
}
