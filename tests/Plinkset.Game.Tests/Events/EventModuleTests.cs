using Microsoft.CodeAnalysis;
using Plinkset.Generators.Modules;

namespace Plinkset.Game.Tests.Events;

public sealed class EventModuleTests
{
    [Fact]
    public void Every_module_of_the_game_builds_its_depot_into_the_root()
    {
        using var game = GameDriver.Boot();
        var written = typeof(EventModule)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(EventModule)) && !type.IsAbstract)
            .ToHashSet();

        Assert.Equal(written, game.Root.Events.Modules.Select(module => module.GetType()).ToHashSet());
        Assert.All(
            game.Root.Events.Modules,
            module =>
            {
                Assert.IsType(module.DepotType, module.Controller);
                Assert.Contains(module.Controller, game.Root.Controllers);
            }
        );
        Assert.Same(game.Root.m_towers, game.Root.Events.Get<Towers>());
    }

    [Fact]
    public void The_index_takes_each_sealed_module_and_refuses_one_it_could_not_make()
    {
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
