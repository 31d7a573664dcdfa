/*
 * Turns the program's arguments into one immutable record of settings for the rest of the start.
 * Parse begins with the defaults and takes words from a queue, replacing the record with a changed
 * copy at each option. Links and addresses are checked on the way, and whatever does not fit ends
 * in a StartUpException.
 */
using Plinkset.Engine.Web;

namespace Plinkset.Desktop;

/// <param name="Backend">Null runs a backend inside the program.</param>
/// <param name="HasSimulatedPlayers">Whether the program's own backend plays others; a named backend decides that itself.</param>
public sealed record CommandLine(
    string DataFolder,
    Uri? Backend = null,
    bool ShowsHelp = false,
    bool IsVerbose = false,
    bool HasSimulatedPlayers = true,
    string? OpenUrl = null
)
{
    public const string Usage =
        "Options: [--data-dir DIR] [--backend URL] [--no-simulated-players] [--open-url URL] [--verbose]";

    /// <summary>
    /// DoNotVerify returns the path even where the folder does not exist yet; FolderLock.Take
    /// creates it later.
    /// </summary>
    private static string UserFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Plinkset"
        );

    /// <exception cref="StartUpException"/>
    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var words = new Queue<string>(arguments);
        var options = new CommandLine(UserFolder);
        while (words.TryDequeue(out var option))
        {
            // Takes the next word off the queue, so an option's arm calls it once. A word that
            // starts with "--" is refused: "--data-dir --verbose" fails instead of using a folder
            // named "--verbose".
            string Value() =>
                words.TryDequeue(out var value) && value.Length > 0 && !value.StartsWith("--")
                    ? value
                    : throw new StartUpException($"{option} needs a value. {Usage}");

            // A repeated option overrides the earlier one. Parsing goes on after --help, so an
            // unknown word behind it still throws.
            options = option switch
            {
                "--data-dir" => options with { DataFolder = Value() },
                "--backend" => options with { Backend = ParseAddress(Value()) },
                "--verbose" => options with { IsVerbose = true },
                "--open-url" => options with { OpenUrl = ParseLink(Value()) },
                "--no-simulated-players" => options with { HasSimulatedPlayers = false },
                "--help" or "-h" => options with { ShowsHelp = true },
                _ => throw new StartUpException($"unknown option {option}. {Usage}"),
            };
        }
        return options;
    }

    /// <summary>The link that opens the game, as a phone's link would; the game decides whether it is one of its own.</summary>
    private static string ParseLink(string text) =>
        text.Length <= LinkDrop.MaxLength && Uri.TryCreate(text, UriKind.Absolute, out _)
            ? text
            : throw new StartUpException($"--open-url takes a link, not {text}");

    private static Uri ParseAddress(string text) =>
        WebAddress.TryParse(text, out var address)
            ? address
            : throw new StartUpException($"--backend takes an http or https address, not {text}");
}
