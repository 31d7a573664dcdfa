using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Social.Inbox.Screens;

public partial class BaseInboxMailWindowView
{
    protected PXUIButton m_acceptButton = null!;
    protected PXUIButton m_rejectButton = null!;
    protected PXUIButton m_replyButton = null!;
    protected PXText m_senderText = null!;
    protected PXText m_descriptionText = null!;
    protected PXText m_acceptButtonText = null!;
    protected Node m_ItemsHolder = null!;
    protected Node m_computerBadge = null!;
    protected Node m_extras = null!;
    protected readonly List<ItemVis> m_itemViews = [];

    [Template(PrefabPath)]
    private static Node Build(BaseInboxMailWindowView view) => BuildMail(view, null);

    protected static Node BuildMail(BaseInboxMailWindowView view, Node? extras)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#Mail");
        return Ui.Column(
            Space.Medium,
            Ui.Row(
                Space.Small,
                Kit.Icon("icon/envelope", 44),
                Kit.Heading("", 26).Into(out view.m_senderText),
                Kit.ComputerPlayerBadge().Into(out view.m_computerBadge)
            ),
            Kit.Body("", 22).Wide(440).Into(out view.m_descriptionText),
            Ui.Row(Space.Large).Padded(Space.Medium).OnSurface(Looks.Well).Into(out view.m_ItemsHolder),
            extras,
            Ui.Row(
                Space.Large,
                Kit.Button("PX#Reject", ButtonColor.Red, view.Reject).Into(out view.m_rejectButton),
                Kit.Button("PX#Reply", ButtonColor.Blue, view.Reply).Into(out view.m_replyButton),
                Kit.Button("", ButtonColor.Green, view.Accept)
                    .Into(out view.m_acceptButton)
                    .Set<PXText>(text => view.m_acceptButtonText = text)
            )
        );
    }
}
