using System.Reflection;
using System.Text;

namespace Plinkset.Game.Tests.Core;

/// <summary>
/// The root's order of construction is also that of initialisation, loading and the frame update, so it is kept
/// byte for byte in <c>CreationOrder.txt</c>; a change to it is a change of behaviour and shows here first. A depot
/// that an event module added since is left out, so that a new event need not edit the record.
/// </summary>
public sealed class CreationOrderTests
{
    [Fact]
    public void The_root_builds_registers_and_files_its_controllers_in_the_recorded_order()
    {
        using var game = GameDriver.Boot();

        var recorded = Recorded();
        var added = game
            .Root.Events.Modules.Select(module => module.DepotType.FullName!)
            .Where(name => !recorded.Contains($"\n{name}\n"))
            .ToHashSet();

        Assert.Equal(recorded, Describe(game.Root, added));
    }

    private static string Describe(Plinkset root, HashSet<string> leftOut)
    {
        StringBuilder text = new();
        Section(text, "controllers", root.Controllers, leftOut);
        Section(text, "event depots", root.m_eventsControllers, leftOut);
        Section(text, "parent event depots", root.m_gameEventParentControllers, leftOut);
        return text.ToString();
    }

    private static void Section(StringBuilder text, string name, IEnumerable<object> items, HashSet<string> leftOut)
    {
        text.Append("# ").Append(name).Append('\n');
        foreach (var type in items.Select(item => item.GetType().FullName!).Where(type => !leftOut.Contains(type)))
            text.Append(type).Append('\n');
    }

    private static string Recorded()
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream("CreationOrder.txt")!;
        return new StreamReader(stream).ReadToEnd();
    }
}
