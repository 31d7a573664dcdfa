/*
 * Draws the chosen screens in parallel and reports what is wrong with each. Run reads the options,
 * lets Choose match the name patterns, and has each Shot take its own picture with its own driver.
 * The verb succeeds only if no shot reports a problem.
 */
using System.IO.Enumeration;

namespace Plinkset.Tools.Shots;

internal sealed class ShotsVerb : IVerb
{
    public string Name => "shots";
    public string Usage =>
        "DIR [NAME...] [--size WxH] [--locale de_DE]   draws screens to DIR/NAME.png and checks them; a name may hold *";

    public bool Run(Arguments arguments)
    {
        var size = ParseSize(arguments.Text("--size") ?? "1600x900");
        var locale = arguments.Text("--locale");
        var words = arguments.Words();
        var folder = words.Count > 0 ? words[0] : throw new UsageException("name a folder");
        var shots = Choose(Shot.All(), [.. words.Skip(1)]);

        var failed = 0;
        // Half the processors are used, and at least one. Shots run at the same time, so they must
        // not share state, and the failure count is raised with Interlocked.
        Parallel.ForEach(
            shots,
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) },
            shot =>
            {
                var problems = shot.Take(folder, size, locale);
                if (problems.Count == 0)
                    return;
                Interlocked.Increment(ref failed);
                // Joined into one write, so that lines of different shots do not mix; repeats are
                // dropped and 12 at most are shown.
                Console.WriteLine(
                    string.Join('\n', problems.Distinct().Take(12).Select(problem => $"{shot.Name}: {problem}"))
                );
            }
        );
        Console.WriteLine($"{shots.Count - failed} of {shots.Count} screens are clean");
        return failed == 0;
    }

    private static List<Shot> Choose(List<Shot> all, List<string> patterns)
    {
        // One pattern without a match stops the run before anything is drawn, so a mistyped name
        // is not passed over.
        if (patterns.Find(pattern => !all.Exists(shot => Matches(pattern, shot))) is { } unknown)
            throw new UsageException(
                $"no screen is called {unknown}; there are {string.Join(", ", all.Select(shot => shot.Name))}"
            );
        return patterns.Count == 0 ? all : all.FindAll(shot => patterns.Exists(pattern => Matches(pattern, shot)));

        static bool Matches(string pattern, Shot shot) => FileSystemName.MatchesSimpleExpression(pattern, shot.Name);
    }

    /// <summary>
    /// "1600x900" gives 1600 by 900, while "50x900" is refused: both sides must lie between 100 and
    /// 8000.
    /// </summary>
    private static Vector2 ParseSize(string text) =>
        text.Split('x') is [var w, var h]
        && int.TryParse(w, out var width)
        && int.TryParse(h, out var height)
        && Math.Min(width, height) >= 100
        && Math.Max(width, height) <= 8000
            ? new Vector2(width, height)
            : throw new UsageException($"--size takes WIDTHxHEIGHT, not {text}");
}
