namespace Plinkset.Game.Social.Inbox.Screens;

/// <summary>A friend's ask for a letter: the letter is shown, and replying sends the player's own copy of it.</summary>
public sealed partial class LockboxLetterRequestInboxMailWindowView : BaseInboxMailWindowView
{
    public new const string PrefabPath = "Prefabs/inbox/LockboxLetterRequestInboxMailWindowView";

    public override void Setup(InboxViewController? parent, CasualInboxMessage message)
    {
        base.Setup(parent, message);
        if (message is LockboxLetterRequestMessage request)
            ShowRequestedItem(request.itemRef);
    }

    [Template(PrefabPath)]
    private static Node Build(LockboxLetterRequestInboxMailWindowView view) => BuildMail(view, null);
}
