namespace Plinkset.Game.Tests.Minigames.Games;

public sealed class PullTabsIntroLayoutTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    public void The_prize_table_keeps_a_margin_inside_the_window(int width, int height)
    {
        using var game = GameDriver.Boot(new DriverOptions { ScreenSize = new(width, height) });
        PullTabsMinigameShots.Intro(game);
        var intro = game.Find<PullTabsMinigameIntroView>()!.Node;
        var payouts = intro.FindAll<PullTabsMinigamePrizePayout>().Select(payout => payout.Node).ToList();

        Assert.Equal(6, payouts.Count);
        var room = Screen.Bounds.Inflate(-Space.Large);
        Assert.All(
            payouts.Prepend(intro),
            node => Assert.True(room.Contains(node.WorldRect), $"{node.Path} at {node.WorldRect} runs to the edge")
        );
    }
}
