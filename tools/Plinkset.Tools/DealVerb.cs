/*
 * Audits the chosen rooms in parallel with the same number of seeds each, then prints a row per
 * room, some of the faults and a summary. Each audit writes to its own slot of a shared array, so
 * the rows keep the order of the rooms whichever thread ends first. The run passes with no faults
 * at all and a slowest deal below the limit.
 */
using Plinkset.Testing.Rounds;

namespace Plinkset.Tools;

/// <summary>Deals and plays many seeds in every room, and prints how each room keeps to its plan and pays.</summary>
internal sealed class DealVerb : IVerb
{
    private const int FaultsShown = 5;
    private static readonly TimeSpan SlowestAllowed = TimeSpan.FromMilliseconds(5);

    public string Name => "deal";

    public string Usage => "[--seeds N] [--threads N] [ROOM ...]";

    public bool Run(Arguments arguments)
    {
        var seeds = Math.Max(1, arguments.Number("--seeds", 200));
        // On a single processor the default is 1 / 2 = 0, which the floor raises to 1.
        var threads = Math.Max(1, arguments.Number("--threads", Environment.ProcessorCount / 2));
        var rooms = ChooseRooms(arguments.Words());
        var audits = new RoomAudit[rooms.Count];
        Parallel.For(
            0,
            rooms.Count,
            new() { MaxDegreeOfParallelism = threads },
            index => audits[index] = Audit(rooms[index], seeds)
        );

        Console.WriteLine(
            $"{"room", -9} {"rules", -14} {"off plan", 9} {"power-ups", 10} {"return", 8} {"12 cards", 9}"
        );
        foreach (var audit in audits)
            Console.WriteLine(
                $"{audit.Room.reference, -9} {audit.Room.ruleSet, -14} {audit.OffPlan, 9:0.00%} {audit.OffPlanWithPowerups, 10:0.00%} {audit.ReturnToPlayer, 8:0.0%} {audit.SlowestDeal.TotalMilliseconds, 6:0.00} ms"
            );
        foreach (var fault in audits.SelectMany(audit => audit.Faults.Take(FaultsShown)))
            Console.WriteLine(fault);

        // The total counts the faults that were not printed too: a room with 12 shows 5 and adds
        // 12.
        var faults = audits.Sum(audit => audit.Faults.Count);
        var slowest = audits.Max(audit => audit.SlowestDeal);
        Console.WriteLine(
            $"{seeds} seeds in {rooms.Count} rooms: {faults} faults, slowest deal {slowest.TotalMilliseconds:0.00} ms"
        );
        return faults == 0 && slowest < SlowestAllowed;
    }

    /// <summary>
    /// Boots a short-lived game just to read the room references, and disposes it before the audits
    /// start. The first unknown name stops the run, and no names at all means each room that has a
    /// reference.
    /// </summary>
    private static List<string> ChooseRooms(IReadOnlyList<string> named)
    {
        using var game = GameDriver.Boot();
        var all = game.Root.stages.GetDepot().GetDocuments().Select(room => room.reference).OfType<string>().ToList();
        if (named.Except(all).FirstOrDefault() is { } unknown)
            throw new UsageException($"unknown room {unknown}");
        return named.Count > 0 ? [.. named] : all;
    }

    // A game for each room, since a game's generator serves one thread.
    private static RoomAudit Audit(string room, int seeds)
    {
        using var game = GameDriver.Boot();
        var audit = new RoomAudit(game.Root, game.Root.stages.Get(room)!).Run(seeds);
        // Errors the game logged during the run count as faults as well, once per distinct text.
        audit.Faults.AddRange(game.Log.TakeErrors().Distinct().Select(error => $"{room}: {error}"));
        return audit;
    }
}
