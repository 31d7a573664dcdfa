/*
 * Holds the event modules to three conventions: the root builds the depot of each concrete module,
 * scenes in module folders derive from the event scene unless listed as exceptions, and the
 * generated index takes sealed modules and reports one it cannot make. The first two use
 * reflection over the game's assembly, so a new module or scene is checked without editing the
 * tests. The third runs the generator on a small source text.
 */
using Microsoft.CodeAnalysis;
using Plinkset.Generators.Modules;

namespace Plinkset.Game.Tests.Events;

public sealed class EventModuleTests
{
    [Fact]
    public void Every_module_of_the_game_builds_its_depot_into_the_root()
    {
        using var game = GameDriver.Boot();
        // Abstract bases are left out because they cannot be built. Both sides are sets, so the
        // order of the modules does not matter.
        var written = typeof(EventModule)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(EventModule)) && !type.IsAbstract)
            .ToHashSet();

        Assert.Equal(written, game.Root.Events.Modules.Select(module => module.GetType()).ToHashSet());
        Assert.All(
            game.Root.Events.Modules,
            module =>
            {
                // IsType demands the exact type, so a subclass of the declared depot type would
                // fail.
                Assert.IsType(module.DepotType, module.Controller);
                Assert.Contains(module.Controller, game.Root.Controllers);
            }
        );
        Assert.Same(game.Root.m_towers, game.Root.Events.Get<Towers>());
    }

    /// <summary>Scenes in a module's folder that show no one event; each leaves the list once it does.</summary>
    private static readonly string[] s_scenesOfNoEvent =
    [
        // The minigames that a round opens: their game comes with the round.
        nameof(Game.Minigames.Games.Screens.Horses.HorseRaceMinigameSceneController),
        nameof(Game.Minigames.Jackpots.Screens.JackpotWheelSceneController),
        nameof(Game.Minigames.Games.Screens.Risk.RiskGameSceneController),
        nameof(Game.Minigames.Shell.Screens.MinigameSceneController),
        // Every pet set the player collects, whichever pet event runs.
        nameof(Game.Progression.Pets.Screens.PetCollectionSceneController),
        // The store itself, whose folder also holds the store's bonus events.
        nameof(Game.Store.Screens.StoreSceneController),
    ];

    [Fact]
    public void Every_scene_in_a_module_folder_takes_its_event_through_the_event_scene()
    {
        var types = typeof(EventModule).Assembly.GetTypes();
        var folders = types
            .Where(type => type.IsSubclassOf(typeof(EventModule)) && !type.IsAbstract)
            .Select(type => type.Namespace!)
            .ToHashSet();
        // The added dot limits the match to namespaces below a module's own: folder A.Room takes
        // in A.Room.Screens but not A.Rooms.
        var scenes = types
            .Where(type => type.IsSubclassOf(typeof(CasualSceneController)) && !type.IsAbstract)
            .Where(type => folders.Any(folder => type.Namespace!.StartsWith(folder + ".", StringComparison.Ordinal)))
            .ToList();

        // Guards against a filter that finds too little: this scene has to be among those checked.
        Assert.Contains(typeof(Game.Events.Rooms.Screens.SeasonalStageEventsSceneController), scenes);
        // Equality works both ways: an unlisted scene without the event base fails, and so does a
        // listed name that no longer matches such a scene.
        Assert.Equal(
            s_scenesOfNoEvent.Order(StringComparer.Ordinal),
            scenes.Where(type => !DerivesEventScene(type)).Select(type => type.Name).Order(StringComparer.Ordinal)
        );
    }

    private static bool DerivesEventScene(Type? type)
    {
        // Climbs the base classes, as the event scene may be several levels up. A base closed over
        // an event type is not equal to the open generic, so definitions are compared;
        // IsGenericType is tested first because GetGenericTypeDefinition throws on other types.
        for (; type is not null; type = type.BaseType)
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(EventSceneController<>))
                return true;
        return false;
    }

    [Fact]
    public void The_index_takes_each_sealed_module_and_refuses_one_it_could_not_make()
    {
        // Kept is sealed and gets indexed, Shared is abstract and is passed over without a
        // diagnostic, and Open is concrete but not sealed, so it is refused.
        var (diagnostics, generated) = Generate(
            """
            using Plinkset.Game;
            using Plinkset.Game.Core;
            using Plinkset.Game.Events;

            namespace Sample;

            public sealed class Kept : GameEventModule<Alerts>
            {
                public override int Row => 1;
                protected override Alerts Create(Plinkset.Game.Plinkset game) => null!;
            }

            public abstract class Shared : GameEventModule<Popups> { }

            public class Open : Shared
            {
                public override int Row => 2;
                protected override Popups Create(Plinkset.Game.Plinkset game) => null!;
            }
            """
        );

        // The type's name is taken as the fourth word of the message, index 3, so rewording what
        // comes before it breaks this check.
        Assert.Equal(
            ["PLK111 global::Sample.Open"],
            diagnostics.Select(found => $"{found.Id} {found.GetMessage().Split(' ')[3]}")
        );
        Assert.Contains("new global::Sample.Kept(),", generated);
        Assert.DoesNotContain("Shared", generated);
    }

    private static (List<Diagnostic> Diagnostics, string Generated) Generate(string source) =>
        Generation.Run(new EventModuleIndexGenerator(), source, typeof(EventModule).Assembly);
}
