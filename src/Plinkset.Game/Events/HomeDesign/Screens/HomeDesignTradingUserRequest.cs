/*
 * Draws one line of the trading list in one of three looks: a friend's ask with a Send button, an
 * own ask that is still waiting, or one that has been answered and can be collected. Setup must
 * give it the scroll area first, and then either SetRequestVisuals or SetPendingVisuals picks the
 * look and stores the message. The stored message later decides what a press of the single button
 * does. Its result goes to the scroll area, which rebuilds the list and so replaces this item.
 */
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Events.HomeDesign.Screens;

/// <summary>A friend's ask to answer, or one of the player's own asks with the answer that has come for it.</summary>
public sealed class HomeDesignTradingUserRequest : Behaviour
{
    private const string DefaultProfilePicture = "Sprites/Inbox/Friend";
    private const string ComputerProfilePicture = "Sprites/Inbox/ComputerPlayer";

    private PXDynamicImage m_ingredientIcon = null!;
    private PXText m_ingredientName = null!;
    private PXUIButton m_button = null!;
    private PXText m_statusText = null!;
    private PXDynamicImage m_profilePicture = null!;
    private PXText m_prefixText = null!;
    private PXText m_usernameText = null!;
    private Node m_computerBadge = null!;
    private HudTimer m_requestTimer = null!;
    private PXText m_requestTimerPrefixText = null!;
    private HomeDesignTradingScrollArea m_parent = null!;
    private HomeDesignEvent.Ingredient? m_ingredient;
    /// <summary>
    /// After either visuals method just one of these two messages is set and the other is null.
    /// OnButtonClicked and OnUpdate tell the kinds apart by that.
    /// </summary>
    private HomeDesignGifts.IngredientRequestMessage? m_requestMessage;
    private HomeDesignGifts.IngredientSendMessage? m_sendMessage;

    public static Node Build()
    {
        var view = new HomeDesignTradingUserRequest();
        var sender = Ui.Row(
            Space.Small,
            Kit.Icon(DefaultProfilePicture, 48).Into(out view.m_profilePicture),
            Ui.Column(
                Space.None,
                Kit.Caption("").LeftAligned().Into(out view.m_prefixText),
                Ui.Row(
                    Space.Tiny,
                    Kit.Heading("", 20).LeftAligned().Into(out view.m_usernameText),
                    Kit.ComputerPlayerBadge().Into(out view.m_computerBadge)
                )
            )
        );
        var status = Ui.Column(
                Space.None,
                Kit.Caption("PX#Waiting for friends").Into(out view.m_statusText),
                Ui.Row(
                    Space.Tiny,
                    Kit.Caption("").Into(out view.m_requestTimerPrefixText),
                    HudTimer.Build().Into(out view.m_requestTimer)
                )
            )
            .Named("Status");
        return Ui.Row(
                Space.Medium,
                Kit.Icon("", 56).Into(out view.m_ingredientIcon),
                Kit.Heading("", 22).LeftAligned().Wide(130).Into(out view.m_ingredientName),
                sender,
                status,
                Ui.Spacer(),
                Kit.Button("", ButtonColor.Blue, view.OnButtonClicked, height: 44)
                    .Named("Answer")
                    .Into(out view.m_button)
            )
            .Padded(Space.Medium, Space.Small)
            .Wide(860)
            .OnSurface(Looks.Card)
            .Named("UserRequest")
            .With(view);
    }

    /// <summary>
    /// Comes before either visuals method, since SetIngredient asks the parent for the ingredient.
    /// </summary>
    public void Setup(HomeDesignTradingScrollArea parent) => m_parent = parent;

    public void SetRequestVisuals(HomeDesignGifts.IngredientRequestMessage ingredientRequestMessage)
    {
        m_requestMessage = ingredientRequestMessage;
        // Cleared so that OnUpdate leaves the timer alone for a friend's ask.
        m_sendMessage = null;
        SetIngredient(ingredientRequestMessage.GetRequestIngredientID());
        m_button.SetText("Send", false);
        // Grey marks an ask that cannot be met now, yet the button still takes presses. Accept
        // then reports the failure, and the scroll area answers with its message about the missing
        // ingredient.
        m_button.SetState(true, ingredientRequestMessage.CanAccept() ? PXButtonColors.Blue : PXButtonColors.Grey);
        m_button.Node.Name = "Send" + (m_ingredient?.Name ?? "");
        // The text's parent is the whole status column, so this hides the waiting text and the
        // timer in one go.
        m_statusText.Node.Parent!.Active = false;
        ShowSender(
            "Requested by",
            ingredientRequestMessage.GetSenderName(),
            ingredientRequestMessage.IsFromSimulatedPlayer(),
            ingredientRequestMessage.GetSenderFacebookID()
        );
    }

    public void SetPendingVisuals(HomeDesignGifts.IngredientSendMessage ingredientSendMessage)
    {
        m_sendMessage = ingredientSendMessage;
        m_requestMessage = null;
        SetIngredient(ingredientSendMessage.GetItemID());
        // An own ask that cannot be accepted yet has no answer to collect, so it shows the waiting
        // status and skips the sender and button below.
        if (!ingredientSendMessage.CanAccept())
        {
            ShowPendingStatus(ingredientSendMessage);
            return;
        }
        m_statusText.Node.Parent!.Active = false;
        m_button.Node.Active = true;
        m_button.SetText("Collect", false);
        m_button.SetState(true, PXButtonColors.Blue);
        m_button.Node.Name = "Collect" + (m_ingredient?.Name ?? "");
        // The sender's name may be missing from the message, and an empty one is shown in that
        // case.
        ShowSender(
            "sent from",
            ingredientSendMessage.GetSenderName() ?? "",
            ingredientSendMessage.IsFromSimulatedPlayer(),
            ingredientSendMessage.GetSenderFacebookID()
        );
    }

    /// <summary>
    /// Swaps the parts of the line: the sender's block and the button go, and the status column
    /// with its countdown appears. The picture's parent is the row that holds the sender's picture,
    /// prefix and name, so they vanish together.
    /// </summary>
    public void ShowPendingStatus(HomeDesignGifts.IngredientSendMessage ingredientSendMessage)
    {
        m_profilePicture.Node.Parent!.Active = false;
        m_button.Node.Active = false;
        m_statusText.Node.Parent!.Active = true;
        m_requestTimerPrefixText.SetText("Expires in ", false);
        // Counts down to the time when the ask runs out and has "Expired" as its wording without a
        // running timer. OnUpdate then removes the prefix before it.
        m_requestTimer.Initialize(ingredientSendMessage.GetExpiryTime(), showsTimer: true, defaultText: "Expired");
    }

    public void OnButtonClicked()
    {
        // Locks the whole list and not just this button, because accepting ends in a rebuild and a
        // second press in the meantime could start another answer.
        m_parent.DisableButtons();
        // A friend's ask reports to OnFullfillSuccess, which explains a failure to the player. An
        // own ask reports to OnCollectSuccess, which only refreshes.
        if (m_requestMessage is { } request)
            request.Accept(m_parent.OnFullfillSuccess);
        else
            m_sendMessage?.Accept(m_parent.OnCollectSuccess);
    }

    public void DisableButton() => m_button.SetState(false, m_button.backgroundColor);

    protected override void OnUpdate()
    {
        // Once the countdown is over, "Expires in " is cleared so that it does not stand in front
        // of "Expired". The length check makes this happen once and not on every tick, and it also
        // passes over collectable items, whose prefix was never filled.
        if (
            m_sendMessage is not null
            && m_requestTimer.IsTimerDone()
            && m_requestTimerPrefixText.GetTextComponent().Text.Length > 0
        )
            m_requestTimerPrefixText.SetText("", false);
    }

    /// <summary>
    /// The ID comes out of a message as a plain number, so it is checked before being cast to an
    /// ingredient. A bad one leaves m_ingredient null, and the line then shows no name and sets a
    /// null picture without failing.
    /// </summary>
    private void SetIngredient(int id)
    {
        m_ingredient = HomeDesignGifts.IsValidPayload(id, 0)
            ? m_parent.GetIngredient((RDHomeDesignData.IngredientID)id)
            : null;
        m_ingredientIcon.SetBaseSprite(m_ingredient?.Image);
        m_ingredientName.SetText(m_ingredient?.Name ?? "", false);
    }

    /// <summary>What the friend's picture shows now: their social network photo once it has come.</summary>
    public Sprite? SenderPicture => m_profilePicture.GetSpriteFromRenderer();

    private void ShowSender(string prefix, string name, bool isSimulated, string? facebookId)
    {
        m_profilePicture.Node.Parent!.Active = true;
        // A stock picture goes in first, so there is something to see while the photo loads or
        // when no photo exists.
        m_profilePicture.SetBaseSprite(isSimulated ? ComputerProfilePicture : DefaultProfilePicture);
        m_prefixText.SetText(prefix, false);
        m_usernameText.SetTyped(name);
        m_computerBadge.Active = isSimulated;
        // A sender without a Facebook ID keeps the stock picture, and no query is made.
        if (!string.IsNullOrEmpty(facebookId))
            Plinkset.Get().m_facebook.QueryFacebookImage(facebookId, OnSenderPicture);
    }

    // Every refresh builds the list anew, so a late photo may find its item gone; a failed one keeps the default.
    private void OnSenderPicture(bool success, Sprite? picture)
    {
        // All three checks are needed: the query may fail, it may bring no picture, or this item
        // may be gone by the time it answers.
        if (success && picture is not null && Exists)
            m_profilePicture.SetSprite(picture);
    }
}
