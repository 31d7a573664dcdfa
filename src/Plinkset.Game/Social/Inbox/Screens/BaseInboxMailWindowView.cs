using Plinkset.Game.Economy.Screens;
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Social.Inbox.Screens;

/// <summary>One opened message, with what it brings and the buttons that collect, refuse or answer it.</summary>
public partial class BaseInboxMailWindowView : WindowController
{
    public const string PrefabPath = "Prefabs/inbox/BaseInboxMailWindowView";
    public const int MAX_REWARDS_SHOWN = 4;

    protected InboxViewController? m_parentController;
    protected CasualInboxMessage m_inboxMessage = null!;
    protected RewardGroup? m_rewards;
    private bool m_areButtonsInteractable = true;

    private static Plinkset Game => Plinkset.Get();

    public static void Open(string path, InboxViewController? parent, CasualInboxMessage message)
    {
        if (InstantiateWindowController<BaseInboxMailWindowView>(path) is not { } window)
            return;
        window.Setup(parent, message);
        window.Show();
    }

    public virtual void Setup(InboxViewController? parent, CasualInboxMessage message)
    {
        Setup();
        m_parentController = parent;
        m_inboxMessage = message;
        m_rewards = message.GetRewards();
        m_itemViews.ForEach(item => item.Node.Destroy());
        m_itemViews.Clear();

        m_senderText.SetTyped(message.GetSenderDisplayName());
        m_computerBadge.Active = message.IsFromSimulatedPlayer();
        // The sender's client wrote it.
        m_descriptionText.SetTyped(message.message);
        m_acceptButtonText.SetText(GetButtonLabel(), false);
        m_ItemsHolder.Active = m_rewards is not null;
        foreach (var line in m_rewards?.GetRewards().Take(MAX_REWARDS_SHOWN) ?? [])
        {
            var item = ItemVis.Build(72).Into(out ItemVis view);
            view.SetupRewardItemView(line.ItemName, line.QuantityMin);
            m_ItemsHolder.AddChild(item);
            m_itemViews.Add(view);
        }
        m_rejectButton.Node.Active = AllowReject();
        m_replyButton.Node.Active = AllowReply();
        windowView.m_closeButtonCallback = OnCloseButtonClick;
        SetButtonsInteractable(true);
    }

    /// <summary>The window stays while a request runs, so that its answer has somewhere to go.</summary>
    public void OnCloseButtonClick()
    {
        if (m_areButtonsInteractable)
            CloseDialog();
    }

    /// <summary>What a request asks for: one of the item, shown without a count.</summary>
    protected void ShowRequestedItem(string reference)
    {
        var item = ItemVis.Build(72).Into(out ItemVis view);
        view.SetupRewardItemView(reference, 1, ItemVis.SpritePath.SmallImage, hideSingularQuantity: true);
        m_ItemsHolder.AddChild(item);
        m_itemViews.Add(view);
        m_ItemsHolder.Active = true;
    }

    public virtual string GetButtonLabel() =>
        m_rewards is not null
            ? Game.m_localization.TranslateString("inbox_accept_reward", "Accept")
            : Game.m_localization.TranslateString("inbox_mark_as_read", "Mark As Read");

    public virtual void Accept()
    {
        if (!m_areButtonsInteractable)
            return;
        SetButtonsInteractable(false);
        m_inboxMessage.Accept(OnAcceptComplete);
    }

    public virtual void Reject()
    {
        if (!m_areButtonsInteractable)
            return;
        SetButtonsInteractable(false);
        m_inboxMessage.Reject(OnRejectComplete);
    }

    public virtual void Reply()
    {
        if (!m_areButtonsInteractable || !m_inboxMessage.CanReply())
            return;
        SetButtonsInteractable(false);
        m_inboxMessage.Reply(OnReplyComplete);
    }

    public virtual void OnAcceptComplete(bool success, List<FinalizedReward> rewards)
    {
        SetButtonsInteractable(true);
        m_parentController?.RefreshCurrentTab();
        if (!success)
            ShowReadError();
        else if (rewards.Count == 0)
            Hide();
        else
            RewardScreenView.InstantiateWindowView(rewards, ScreenType.Default, Hide).Show();
    }

    public virtual void OnReplyComplete(bool success) => OnAnswered(success);

    public virtual void OnRejectComplete(bool success) => OnAnswered(success);

    public virtual void SetButtonsInteractable(bool interactable)
    {
        m_areButtonsInteractable = interactable;
        m_acceptButton.SetState(interactable, PXButtonColors.Green);
        m_rejectButton.SetState(interactable, PXButtonColors.Red);
        m_replyButton.SetState(interactable && m_inboxMessage.CanReply(), PXButtonColors.Green);
        windowView.closeButton?.Interactable = interactable;
    }

    public virtual bool AllowReply() => m_inboxMessage.IsReplyEnabled();

    public virtual bool AllowReject() => false;

    public static void ShowReadError() =>
        GenericWindowView.ShowMessage(
            Game.m_localization.TranslateString(
                "inbox_read_error",
                "Unable to open your mail. Please check your connection and try again"
            )
        );

    private void OnAnswered(bool success)
    {
        SetButtonsInteractable(true);
        if (success)
            Hide();
        else
            ShowReadError();
        m_parentController?.RefreshCurrentTab();
    }
}
