/*
 * Turns the command line into a batch of monkey runs with consecutive seeds, spread over lanes,
 * and their outcomes into one verdict. Each run prints its report as soon as it ends; the places
 * seen are then pooled over the batch and held against the wanted ones.
 */
using System.Diagnostics;

namespace Plinkset.Tools.Chaos;

/// <summary>Lets a monkey loose on the game. The same seed does the same again, and ends with the same digest.</summary>
internal sealed class MonkeyVerb : IVerb
{
    public string Name => "monkey";

    public string Usage =>
        "[--taps N] [--seed S] [--seeds COUNT] [--threads N] [--known 'ERROR|ERROR'] [--reach 'PLACE|PLACE'] [--trace] [--places]";

    public bool Run(Arguments arguments)
    {
        var taps = arguments.Number("--taps", 5000);
        var first = arguments.Number("--seed", 1);
        var seeds = Math.Max(1, arguments.Number("--seeds", 1));
        var threads = Math.Max(1, arguments.Number("--threads", 1));
        var knownErrors = arguments.Text("--known")?.Split('|') ?? [];
        var goals = arguments.Text("--reach")?.Split('|') ?? [];
        var (traces, listsPlaces) = (arguments.Flag("--trace"), arguments.Flag("--places"));
        arguments.End();

        var clock = Stopwatch.StartNew();
        var outcomes = Lanes.Run(
            seeds,
            threads,
            index =>
            {
                // Index 2 after --seed 5 plays seed 7, so a failing run can be repeated alone by
                // its own seed.
                var outcome = Monkey.Run(first + index, taps, knownErrors, traces ? Console.Out : null);
                Console.WriteLine(outcome.Report);
                return outcome;
            }
        );

        // A run gathers its places in a set, so each count is the number of seeds that got there,
        // not of visits.
        var places = outcomes.SelectMany(outcome => outcome.Places).CountBy(place => place).ToList();
        if (listsPlaces)
        {
            Console.WriteLine(string.Join(", ", places.Select(place => $"{place.Key} {place.Value}").Order()));
            var unreached = outcomes.SelectMany(outcome => outcome.Scenes).Except(places.Select(place => place.Key));
            Console.WriteLine($"Scenes never reached: {string.Join(", ", unreached.Order())}");
        }
        var passed = outcomes.Count(outcome => outcome.HasPassed);
        Console.WriteLine(
            $"{passed} of {seeds} seeds pass {taps} taps, through {places.Count} scenes, windows and rooms, in {clock.Elapsed.TotalSeconds:0} s"
        );
        // Names must match exactly, and one seed that got there is enough.
        var missed = goals.Where(goal => !places.Exists(place => place.Key == goal)).ToList();
        if (missed.Count > 0)
            Console.WriteLine($"No seed reached {string.Join(", ", missed)}");
        // A goal that was missed fails the batch even when every seed passes.
        return passed == seeds && missed.Count == 0;
    }
}
