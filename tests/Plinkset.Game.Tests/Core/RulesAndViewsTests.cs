using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Plinkset.Game.Tests.Core;

/// <summary>
/// Rules never touch a view: outside <c>Screens/</c> no file of the game names a type of a screens namespace. An event's
/// module is the one exception, since it says which screens open its events.
/// </summary>
public sealed partial class RulesAndViewsTests
{
    /// <summary>Files that named a view before the rule was kept; each leaves the list once its view calls move out.</summary>
    private static readonly string[] s_stillNamingViews =
    [
        "Lobby/LobbyController.cs",
        "Lobby/Navigation/LobbyBannerNavController.cs",
        "Plinkset.Ui.cs",
    ];

    [Fact]
    public void No_rules_file_names_a_type_of_the_screens()
    {
        var game = GameSource();
        var naming = Directory
            .EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(game, path).Replace('\\', '/'))
            .Where(path => !path.Contains("/Screens/") && !path.StartsWith("obj/"))
            .Where(path =>
                File.ReadAllText(Path.Combine(game, path)) is var text
                && NamesScreens().IsMatch(text)
                && !EventModuleClass().IsMatch(text)
            )
            .Order(StringComparer.Ordinal);

        Assert.Equal(s_stillNamingViews, naming);
    }

    [GeneratedRegex(@"\bclass \w+Module : (Game)?EventModule<")]
    private static partial Regex EventModuleClass();

    [GeneratedRegex(@"^\s*(global\s+)?using\s+[\w.]*\.Screens\b|\bScreens\.[A-Z]", RegexOptions.Multiline)]
    private static partial Regex NamesScreens();

    private static string GameSource([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "../../../src/Plinkset.Game"));
}
