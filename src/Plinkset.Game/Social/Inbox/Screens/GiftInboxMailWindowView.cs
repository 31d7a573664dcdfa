namespace Plinkset.Game.Social.Inbox.Screens;

/// <summary>A gift from a friend, with the choice of sending one back.</summary>
public sealed partial class GiftInboxMailWindowView : BaseInboxMailWindowView
{
    public new const string PrefabPath = "Prefabs/inbox/GiftInboxMailWindowView";

    private Toggle m_sendBackToggle = null!;
    private Node m_sendBackCanvasGroup = null!;
    private bool m_sendGiftBack;
    private GiftMessage? m_giftMessage;

    public override void Setup(InboxViewController? parent, CasualInboxMessage message)
    {
        base.Setup(parent, message);
        m_giftMessage = message as GiftMessage;
        var allowed = m_giftMessage?.IsSendBackAllowed() == true;
        m_sendBackCanvasGroup.Faded(allowed ? 1 : 0.5f);
        m_sendBackToggle.Interactable = allowed;
        m_sendGiftBack = false;
        m_sendBackToggle.IsOn = false;
    }

    public void OnSendBackToggleSelected(bool isOn)
    {
        if (m_acceptButton.Interactable)
            m_sendGiftBack = isOn;
        else
            m_sendBackToggle.IsOn = m_sendGiftBack;
    }

    public override void OnAcceptComplete(bool success, List<FinalizedReward> rewards)
    {
        base.OnAcceptComplete(success, rewards);
        if (!success || !m_sendGiftBack)
            return;
        m_giftMessage?.SendGiftBack();
        m_sendGiftBack = false;
        m_sendBackToggle.IsOn = false;
    }

    [Template(PrefabPath)]
    private static Node Build(GiftInboxMailWindowView view) =>
        BuildMail(
            view,
            Ui.Row(
                    Space.Small,
                    Kit.Toggle(false, view.OnSendBackToggleSelected).Into(out view.m_sendBackToggle),
                    Kit.Body("PX#Send a gift back", 20)
                )
                .Into(out view.m_sendBackCanvasGroup)
        );
}
