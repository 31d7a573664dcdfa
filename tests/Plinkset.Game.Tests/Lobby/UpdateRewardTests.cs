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
        item.AppVersion = $"{current.Major}.{current.Minor - 1}.9";
        game.OpenLobby();
        game.WaitUntil(() => item.AppVersion == game.Root.GetVersion());
        Assert.Equal([("cash", 2000), ("tokens", 15)], Gifts().Select(gift => (gift.item, gift.qty)).Order());

        // A game that forgets what it was paid is not paid again.
        item.AppVersion = "";
        controller.CheckForUpdate();
        game.WaitUntil(() => item.AppVersion == game.Root.GetVersion());
        Assert.Equal(2, Gifts().Count);
    }
}
