namespace Plinkset.Game.Social.Inbox.Screens;

/// <summary>A friend's ask for a card: the card is shown, and the ask can only be put away.</summary>
public sealed partial class CardRequestInboxMailWindowView : BaseInboxMailWindowView
{
    public new const string PrefabPath = "Prefabs/inbox/CardRequestInboxMailWindowView";

    public override void Setup(InboxViewController? parent, CasualInboxMessage message)
    {
        base.Setup(parent, message);
        if (message is not CardRequestMessage request)
            return;
        ShowRequestedItem(request.cardReference);
        m_rejectButton.Node.Active = false;
    }

    [Template(PrefabPath)]
    private static Node Build(CardRequestInboxMailWindowView view) => BuildMail(view, null);
}
