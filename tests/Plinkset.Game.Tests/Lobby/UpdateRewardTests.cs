/*
 * Checks the gift for updating the game and how its inbox texts are read. The first test sets the
 * stored AppVersion back, lets the lobby or a direct CheckForUpdate react, and counts the gifts in
 * the inbox. The second builds two messages with the same subject and text, one from the backend
 * and one from a player, and compares what is shown.
 */
namespace Plinkset.Game.Tests.Lobby;

public sealed class UpdateRewardTests
{
    [Fact]
    public void An_update_to_a_new_minor_version_brings_the_gift_to_the_inbox_once()
    {
        using var game = GameDriver.Boot();
        game.OpenLobbyAtLevel(5);
        var (controller, inbox) = (game.Root.m_updateRewardController, game.Root.m_casualInbox);
        var item = game.Root.m_inventory.GetItem<UpdateRewardItem>(UpdateRewardItem.Reference)!;
        // Queries the inbox afresh and gives the answer a second to arrive. It returns all unread
        // gifts, so the result is a running total and not just what is new.
        List<InboxRewardMessage> Gifts()
        {
            inbox.QueryInbox(null);
            game.Wait(1);
            return inbox.GetUnreadMessages<InboxRewardMessage>().FindAll(message => message.src == "update_reward");
        }

        // A new installation starts settled.
        Assert.Equal(game.Root.GetVersion(), item.AppVersion);
        controller.CheckForUpdate();
        Assert.Empty(Gifts());

        var current = Version.Parse(game.Root.GetVersion());
        // Steps back one minor version, so 1.4.2 would become 1.3.9. The game's own minor version
        // must be at least 1 for this to parse.
        item.AppVersion = $"{current.Major}.{current.Minor - 1}.9";
        game.OpenLobby();
        // The stored version catches up once the update has been dealt with, which makes it the
        // signal to look for the gifts.
        game.WaitUntil(() => item.AppVersion == game.Root.GetVersion());
        // Sorting the pairs by item name makes the check independent of the order in which the
        // messages arrive.
        Assert.Equal([("cash", 2000), ("tokens", 15)], Gifts().Select(gift => (gift.item, gift.qty)).Order());
        Assert.All(
            Gifts(),
            gift =>
                Assert.Equal(
                    (
                        "The Plinkset Team",
                        "Thanks for updating!",
                        "Enjoy a gift from us for playing the newest Plinkset."
                    ),
                    (gift.GetSenderDisplayName(), gift.subject, gift.message)
                )
        );

        // A game that forgets what it was paid is not paid again.
        item.AppVersion = "";
        controller.CheckForUpdate();
        game.WaitUntil(() => item.AppVersion == game.Root.GetVersion());
        // These are the two earlier gifts, still unread; a second payment would make four.
        Assert.Equal(2, Gifts().Count);
    }

    [Fact]
    public void Only_the_backends_own_messages_are_read_as_keys()
    {
        using var game = GameDriver.Boot();
        game.OpenLobbyAtLevel(5);
        // Subject and text are the same for every caller, so a difference in the result can come
        // only from the sender.
        CasualInboxMessage Received(string senderId, string name)
        {
            var message = new CasualInboxMessage();
            message.SetBaseMessage(
                game.Root.m_casualInbox,
                new PlatformInboxMessage(
                    new UserMessageResponse
                    {
                        subject = "update_reward_subject",
                        text = "update_reward_message",
                        user_from = new UserFrom { id = senderId, name = name },
                    }
                )
            );
            return message;
        }

        var fromBackend = Received("", "update_reward_sender_name");
        Assert.Equal(
            ("The Plinkset Team", "Thanks for updating!", "Enjoy a gift from us for playing the newest Plinkset."),
            (fromBackend.GetSenderDisplayName(), fromBackend.subject, fromBackend.message)
        );
        // Under a player's id the same two keys come out as written, so a player's message is
        // never swapped for the game's own texts.
        var fromPlayer = Received("player-7", "");
        Assert.Equal(("update_reward_subject", "update_reward_message"), (fromPlayer.subject, fromPlayer.message));
    }
}
