using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Social.Inbox.Screens;

/// <summary>A friend's ask for a letter: the letter is shown, and replying sends the player's own copy of it.</summary>
public sealed partial class LockboxLetterRequestInboxMailWindowView : BaseInboxMailWindowView
{
    public new const string PrefabPath = "Prefabs/inbox/LockboxLetterRequestInboxMailWindowView";

    public override void Setup(InboxViewController? parent, CasualInboxMessage message)
    {
        base.Setup(parent, message);
        if (message is not LockboxLetterRequestMessage request)
            return;
        var item = ItemVis.Build(72).Into(out ItemVis view);
        view.SetupRewardItemView(request.itemRef, 1, ItemVis.SpritePath.SmallImage, hideSingularQuantity: true);
        m_ItemsHolder.AddChild(item);
        m_itemViews.Add(view);
        m_ItemsHolder.Active = true;
    }

    [Template(PrefabPath)]
    private static Node Build(LockboxLetterRequestInboxMailWindowView view) => BuildMail(view, null);
}
