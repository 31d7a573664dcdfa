namespace Plinkset.Game.Tests.Lobby;

public sealed class UpdateRewardTests
{
    [Fact]
    public void The_reward_is_due_after_an_update_and_settled_only_when_every_post_succeeded()
    {
        using var game = new GameDriver();
        game.PutSetting("update_reward", "thanks");
        game.PutRecords(new RDRewardGroup { reference = "thanks", Rewards = [new("cash", 100), new("tokens", 5)] });
        game.ExpectError("Error sending inbox update reward msg.");
        game.Start();
        var (controller, posts, failing) = (game.Root.m_updateRewardController, 0, "tokens");
        controller.PostMessage = (gift, onPosted) =>
        {
            posts++;
            onPosted(gift.item != failing);
        };

        controller.CheckForUpdate();
        Assert.Equal(0, posts);

        game.Root.m_inventory.GetItem<UpdateRewardItem>(UpdateRewardItem.Reference)!.AppVersion = "9.21.7";
        controller.CheckForUpdate();
        failing = "";
        controller.CheckForUpdate();
        controller.CheckForUpdate();

        Assert.Equal(4, posts);
    }
}
