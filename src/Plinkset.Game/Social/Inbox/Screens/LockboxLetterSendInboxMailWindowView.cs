namespace Plinkset.Game.Social.Inbox.Screens;

/// <summary>A sent letter collects like any reward mail; the window has a path of its own for its looks.</summary>
public sealed partial class LockboxLetterSendInboxMailWindowView : BaseInboxMailWindowView
{
    public new const string PrefabPath = "Prefabs/inbox/LockboxLetterSendInboxMailWindowView";

    [Template(PrefabPath)]
    private static Node Build(LockboxLetterSendInboxMailWindowView view) => BuildMail(view, null);
}
