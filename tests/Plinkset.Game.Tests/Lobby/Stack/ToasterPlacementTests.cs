using Plinkset.Game.Lobby.Stack;
using Plinkset.Game.Tests.Social.ClubEvents;

namespace Plinkset.Game.Tests.Lobby.Stack;

public sealed class ToasterPlacementTests
{
    [Theory]
    [InlineData(1024, 768, false)]
    [InlineData(1280, 720, false)]
    [InlineData(1280, 720, true)]
    public void A_toaster_hangs_below_the_scene_top_bar_and_inside_the_window(int width, int height, bool inLobby)
    {
        using var game = GameDriver.Boot(new DriverOptions { ScreenSize = new(width, height) });
        if (inLobby)
            // The lobby's bar comes in after the scene has loaded.
            LobbyShots.Toaster(game);
        else
        {
            // Straight from the lobby's icon into the club's scene, where the toaster waits; the hub would show it first.
            game.PutFeature(GameDriver.EventHubFeature, false);
            game.Restart();
            ClubEventShots.Harmony(game);
        }
        var toaster = game.Find<ToasterNotificationView>()!.Node;
        var bar = game
            .Host.Scenes.Root.SelfAndDescendants()
            .Single(node => node.IsActiveInTree && node.Name == nameof(Kit.TopBar));

        Assert.True(toaster.IsActiveInTree);
        Assert.False(
            toaster.WorldRect.Overlaps(bar.WorldRect),
            $"{toaster.WorldRect} covers the top bar {bar.WorldRect}"
        );
        Assert.True(Screen.Bounds.Contains(toaster.WorldRect), $"{toaster.WorldRect} runs off the window");
    }
}
