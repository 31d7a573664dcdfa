/*
 * Drives a booted game to the views of the inbox, one for each method marked Shot. Some build on
 * others, as Mail does on Gifts and GiftingHelp on Gifting, and the inbox tests call several as
 * their setup, so a change to a path here moves those tests too. OpenInbox is the shared step and
 * needs the lobby with its inbox icon on screen. Mail from computer players is reached by skipping
 * game time and opening the lobby again.
 */
using Plinkset.Backend.Inbox;
using Plinkset.Game.Social.Inbox.Screens;

namespace Plinkset.Game.Tests.Social;

public static class InboxShots
{
    [Shot("inbox")]
    public static void Inbox(GameDriver game)
    {
        game.OpenLobbyAtLevel(4);
        OpenInbox(game);
        game.Wait(1);
    }

    [Shot("inbox-offline")]
    public static void Offline(GameDriver game)
    {
        Inbox(game);
        game.LoseConnection();
        game.Wait(1);
    }

    [Shot("inbox-gifts")]
    public static void Gifts(GameDriver game)
    {
        game.OpenLobbyAtLevel(4);
        // The gifts arrive during the skipped hours. Popups are dismissed before the inbox icon is
        // tapped.
        game.Skip(TimeSpan.FromHours(30));
        game.OpenLobby();
        game.DismissPopups();
        OpenInbox(game);
        game.WaitForText("computer player");
        game.Wait(1);
    }

    [Shot("inbox-mail")]
    public static void Mail(GameDriver game)
    {
        Gifts(game);
        game.TapAndSettle("Open", "Send a gift back");
    }

    [Shot("inbox-gifting")]
    public static void Gifting(GameDriver game)
    {
        game.OpenLobbyAtLevel(4);
        OpenInbox(game);
        game.TapAndSettle("Send Gifts", "Daily Gift Limit");
    }

    [Shot("inbox-gifting-help")]
    public static void GiftingHelp(GameDriver game)
    {
        Gifting(game);
        game.TapNamedAndSettle("Help");
    }

    [Shot("inbox-reunion")]
    public static void Reunion(GameDriver game)
    {
        game.OpenLobbyAtLevel(4);
        OpenInbox(game);
        game.TapAndSettle("Send Reunion Gifts", "Daily Gift Limit");
        game.WaitForText("computer player");
    }

    [Shot("inbox-requests")]
    public static void Requests(GameDriver game)
    {
        game.OpenLobbyAtLevel(4);
        // Three days are skipped here, against 30 hours for gifts, before a friend request is
        // looked for.
        game.Skip(TimeSpan.FromDays(3));
        game.OpenLobby();
        game.DismissPopups();
        OpenInbox(game);
        game.TapAndSettle("Friend requests");
    }

    [Shot("inbox-letter-ask")]
    public static void LetterAsk(GameDriver game)
    {
        game.OpenLobbyAtLevel(6);
        // Marks the lock box help prompt as already viewed before the lobby opens again.
        Prefs.SetInt(LockBoxSceneController.m_helpPromptViewedKey, 1);
        game.Skip(TimeSpan.FromHours(26));
        game.OpenLobby();
        game.DismissPopups();
        OpenInbox(game);
        game.Tap("Messages");
        game.WaitForText("Help Me Complete My Set");
        game.TapAndSettle("Open", "Reply");
    }

    [Shot("inbox-card-request")]
    public static void CardRequest(GameDriver game)
    {
        game.OpenLobbyAtLevel(4);
        game.DismissPopups();
        // Posts the message straight into the backend's store. The client doesn't have it until
        // QueryInbox has fetched it, hence the wait for one unread request before the inbox opens.
        game.Backend.Service<InboxService>()
            .Store.Post(
                new InboxMessage(
                    null,
                    "Plinkset",
                    "CardRequestMessageData",
                    "A card for a friend",
                    "A friend is one card short of a set.",
                    """{"cardReference":"postcards"}""",
                    86400
                ),
                [game.Root.GetUserID()]
            );
        var inbox = game.Root.m_casualInbox;
        inbox.QueryInbox(null);
        game.WaitUntil(() => inbox.GetUnreadMessages<CardRequestMessage>().Count == 1);
        OpenInbox(game);
        game.Tap("Messages");
        game.TapAndSettle("A card for a friend", "Mark As Read");
    }

    public static void OpenInbox(GameDriver game)
    {
        // Finds the icon by its feature type, so the step doesn't depend on any caption. First
        // throws if the lobby shows no inbox icon.
        game.Tap(game.FindAll<FeatureIconView>().First(view => view.m_resource.featureType == FeatureType.Inbox));
        game.WaitForScene(InboxSceneController.sceneName);
        game.Wait(0.5f);
    }
}
