/*
 * Plays a booted game into three states of the pull tabs minigame for screenshots. Intro is the
 * common start: the other two call it and go on from the open prize table.
 */
namespace Plinkset.Game.Tests.Minigames.Games;

public static class PullTabsMinigameShots
{
    [Shot("minigame-pull-tabs-intro")]
    public static void Intro(GameDriver game)
    {
        game.AlwaysOfferMinigames(MinigameDriving.PullTabs);
        game.PlayRoundToMinigame();
        game.WaitForMinigamePopup();
        game.TapNamedAndSettle("Play", "Match 3 symbols", 1.5f);
    }

    [Shot("minigame-pull-tabs")]
    public static void Tabs(GameDriver game)
    {
        Intro(game);
        game.TapNamed("PlayTabs");
        var view = game.WaitFor<PullTabsMinigameViewController>().GameView;
        // The handles are aimed at only after the seven tabs have finished appearing.
        game.WaitUntil(() => view.PullTabs.Count == 7 && view.PullTabs.All(tab => tab.IsFinishedShow));
        foreach (var tab in view.PullTabs.Take(4))
            game.Tap(tab.Handle.Node);
        // The first four tabs are tapped; the fifth gets just a 40-unit drag upwards from its
        // handle.
        var half = view.PullTabs[4].Handle.Node.WorldRect.Center;
        game.Drag(half, half + new Vector2(0, 40));
        game.Wait(1);
    }

    [Shot("minigame-pull-tabs-replay")]
    public static void Replay(GameDriver game)
    {
        Intro(game);
        game.TapNamed("PlayTabs");
        game.PullAllTabs();
        game.CollectMinigameRewards();
        var view = game.WaitFor<PullTabsMinigameViewController>();
        game.WaitUntil(() => view.ReplayView is { IsOffering: true });
        game.Wait(1.5f);
    }
}
