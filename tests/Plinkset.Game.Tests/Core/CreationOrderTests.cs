using System.Reflection;
using System.Text;

namespace Plinkset.Game.Tests.Core;

/// <summary>
/// The root's order of construction is also that of initialisation, loading and the frame update, so it is kept
/// byte for byte in <c>CreationOrder.txt</c>; a change to it is a change of behaviour and shows here first.
/// </summary>
public sealed class CreationOrderTests
{
    [Fact]
    public void The_root_builds_registers_and_files_its_controllers_in_the_recorded_order()
    {
        using var game = GameDriver.Boot();

        Assert.Equal(Recorded(), Describe(game.Root));
    }

    internal static string Describe(Plinkset root)
    {
        StringBuilder text = new();
        Section(text, "controllers", root.Controllers);
        Section(text, "event depots", root.m_eventsControllers);
        Section(text, "parent event depots", root.m_gameEventParentControllers);
        return text.ToString();
    }

    private static void Section(StringBuilder text, string name, IEnumerable<object> items)
    {
        text.Append("# ").Append(name).Append('\n');
        foreach (var item in items)
            text.Append(item.GetType().FullName).Append('\n');
    }

    private static string Recorded()
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream("CreationOrder.txt")!;
        return new StreamReader(stream).ReadToEnd();
    }
}
