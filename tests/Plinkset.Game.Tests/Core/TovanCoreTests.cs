/*
 * Tests how TovanCore drives its controllers and how the game answers when start-up is missing or
 * fails. The tests open the host alone and add the hub or the bootstrap themselves. The order for
 * a hub is to register controllers, call Initialize and then step frames; destroying its node ends
 * it.
 */
using Plinkset.Game.Core;

namespace Plinkset.Game.Tests.Core;

public sealed class TovanCoreTests
{
    [Fact]
    public void A_controller_that_throws_stops_none_after_it_and_none_is_driven_twice()
    {
        using var game = new GameDriver();
        game.OpenHost();
        game.ExpectError("broken controller");
        var hub = game.Host.Scenes.Persistent.AddChild(new Node()).Add(new TovanCore());
        var updates = 0;
        var counter = new Scripted(() => updates++);
        hub.RegisterController(new Scripted(() => throw new InvalidOperationException("broken controller")));
        hub.RegisterController(counter);
        // Registered a second time on purpose: the count of 1 below shows that a duplicate is
        // ignored.
        hub.RegisterController(counter);

        game.Step();
        // Registered controllers are not driven until the hub is initialized.
        Assert.Equal(0, updates);

        hub.Initialize();
        game.Step();
        Assert.Equal(1, updates);
    }

    [Fact]
    public void Destroying_the_hub_cleans_every_controller_up_and_drives_none_after()
    {
        using var game = new GameDriver();
        game.OpenHost();
        var node = game.Host.Scenes.Persistent.AddChild(new Node());
        var hub = node.Add(new TovanCore());
        var updates = 0;
        var counter = new Scripted(() => updates++);
        hub.RegisterController(counter);
        hub.Initialize();
        game.Step();

        // A node ends at the end of its frame, so that frame still drives it.
        node.Destroy();
        game.Step();
        game.Step();

        // One update comes from the step before Destroy and one from the frame in which the node
        // ends; the last step adds none. The hub still reports itself initialized after its end,
        // so callers have to ask HasEnded as well.
        Assert.Equal((2, false), (updates, counter.m_bInitialized));
        Assert.Equal((true, true), (hub.IsInitialized(), hub.HasEnded()));
        Assert.False(hub.UpdateGame(0.1f));
        Assert.Null(TovanCore.Instance);
    }

    [Fact]
    public void Before_start_up_the_accessors_answer_none_and_say_so_once()
    {
        using var game = new GameDriver();
        game.OpenHost();

        // Asked repeatedly so that the single log entry below proves the message is not repeated.
        Assert.Null(TovanCore.Instance);
        Assert.Null(TovanCore.Instance);
        Assert.Null(CasualGame.Get());

        Assert.Equal(
            ["Error TovanCore has not been created yet!"],
            game.Log.Entries.Where(entry => entry.Message.Contains("has not been created"))
                .Select(entry => entry.Message)
        );
    }

    [Fact]
    public void A_start_up_without_a_root_logs_it_and_then_does_nothing()
    {
        using var game = new GameDriver();
        game.OpenHost();
        game.ExpectError("Error no CasualGame module present");
        game.Host.Scenes.Persistent.AddChild(new Node()).Add(new CasualBootStrap(null));

        game.Step();
        // A second frame shows that the failed start-up is not attempted again with a new error.
        game.Step();

        Assert.True(game.Log.Contains("Error no CasualGame module present"));
        Assert.Null(TovanCore.Current);
    }

    private sealed class Scripted(Action update) : TovanController
    {
        public override void Update(float deltaTime) => update();
    }
}
