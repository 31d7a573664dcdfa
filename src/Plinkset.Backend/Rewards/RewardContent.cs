using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json.Nodes;
using MessagePack;
using Plinkset.Backend.RefData;
using Plinkset.Backend.Simulation;

namespace Plinkset.Backend.Rewards;

/// <summary>
/// The few records that the backend's own rewards need: the reward groups, the schedules, and the configurations of
/// reward alerts and rewarded links. Read from the depots as the game is served them, so both agree.
/// </summary>
public sealed class RewardContent(DepotCatalog catalog)
{
    public const string RewardGroupDepot = "M27_RewardGroups";
    private const string ScheduleDepot = "Schedules";
    private const string RepeatDepot = "RepeatingSchedules_6_4";
    private const string FallbackCurrency = "tokens";
    private const string FeatureDepot = "M25_Features";

    private readonly ConcurrentDictionary<string, Read> m_read = new();

    /// <summary>The enabled record of that reference, or null.</summary>
    public JsonObject? Find(string depot, string? reference) =>
        string.IsNullOrEmpty(reference) ? null : Depot(depot).ByReference.GetValueOrDefault(reference);

    /// <summary>Every enabled record of the depot.</summary>
    public IReadOnlyList<JsonObject> All(string depot) => Documents(depot);

    /// <summary>
    /// Draws a group as the game grants it: every line, one line by weight, or the line of lowest weight. A group
    /// that gives nothing gives one of the fallback currency, unless the game's switch turns that off.
    /// </summary>
    public List<(string Item, int Quantity)> Draw(string? groupReference, SimRandom random)
    {
        if (Find(RewardGroupDepot, groupReference) is not { } group)
            return [];
        var lines = LinesOf(group);
        List<(string, int)> drawn = Method(group) switch
        {
            "Random" => Pick(lines, random) is { } line ? [(line.Item, line.Quantity)] : [],
            "Sequential" => lines.Count == 0 ? [] : [Pair(lines.MinBy(line => line.Weight))],
            _ => [.. lines.Select(line => (line.Item, line.Quantity))],
        };
        return drawn.Count > 0 || Find(FeatureDepot, "disable_reward_group_fallback") is not null
            ? drawn
            : [(FallbackCurrency, 1)];
    }

    /// <summary>Every line of a group at its least quantity, whatever the group's way of granting.</summary>
    public List<(string Item, int Quantity)> Lines(string? groupReference) =>
        Find(RewardGroupDepot, groupReference) is { } group ? [.. LinesOf(group).Select(Pair)] : [];

    private static List<(string Item, int Quantity, double Weight)> LinesOf(JsonObject group) =>
        [
            .. (group["Rewards"] as JsonArray ?? [])
                .OfType<JsonObject>()
                .Select(line =>
                    (
                        Item: Text(line, "ItemName"),
                        Quantity: (int)Number(line, "QuantityMin"),
                        Weight: Float(line, "Weight")
                    )
                )
                .Where(line => line.Item.Length > 0 && line.Quantity > 0),
        ];

    /// <summary>
    /// The start of the schedule's time slot that holds <paramref name="now"/>, which names the iteration; null when
    /// the schedule is unknown or not running.
    /// </summary>
    public long? CurrentIteration(string? scheduleReference, long now)
    {
        var (windows, interval, length) = Windows(scheduleReference);
        foreach (var (start, end) in windows)
        {
            if (now < start || now > end)
                continue;
            if (interval <= 0)
                return start;
            var occurrence = start + (Math.Min(now, end - 1) - start) / interval * interval;
            if (length > 0 && now <= Math.Min(occurrence + length, end))
                return occurrence;
        }
        return null;
    }

    /// <summary>
    /// The time slot of the schedule that starts at <paramref name="start"/>, cut as the game cuts a repeating
    /// schedule; null when the schedule has none that starts then.
    /// </summary>
    public (long Start, long End)? SlotStartingAt(string? scheduleReference, long start)
    {
        var (windows, interval, length) = Windows(scheduleReference);
        foreach (var (first, last) in windows)
        {
            if (start < first || start >= last)
                continue;
            if (interval <= 0 && start == first)
                return (first, last);
            if (interval > 0 && length > 0 && (start - first) % interval == 0)
                return (start, Math.Min(start + length, last));
        }
        return null;
    }

    /// <summary>The schedule's windows, and how each repeats: every so many seconds, for so many seconds.</summary>
    private ((long Start, long End)[] Windows, long Interval, long Length) Windows(string? scheduleReference)
    {
        var schedules = Depot(ScheduleDepot);
        if (
            string.IsNullOrEmpty(scheduleReference)
            || schedules.ByReference.GetValueOrDefault(scheduleReference) is not { } schedule
        )
            return ([], 0, 0);
        // The slots' times are text to parse, and boards ask on every score: kept with the depots read, so that new
        // content is cut anew.
        var repeats = Depot(RepeatDepot);
        if (schedules.Windows.TryGetValue(scheduleReference, out var kept) && ReferenceEquals(kept.Repeats, repeats))
            return kept.Windows;
        var windows = Windows(schedule, repeats);
        schedules.Windows[scheduleReference] = (repeats, windows);
        return windows;
    }

    private static ((long Start, long End)[] Windows, long Interval, long Length) Windows(
        JsonObject schedule,
        Read repeats
    )
    {
        var reference = Text(schedule, "repeatingSchedule");
        var repeat = string.IsNullOrEmpty(reference) ? null : repeats.ByReference.GetValueOrDefault(reference);
        List<(long, long)> windows = [];
        foreach (var slot in (schedule["timeSlots"] as JsonArray ?? []).OfType<JsonObject>())
        {
            if (Time(slot["startTimestamp"]) is { } start && Time(slot["endTimestamp"]) is { } end && start < end)
                windows.Add((start, end));
        }
        return (
            [.. windows],
            Number(repeat, "intervalRepeatMinutes") * 60,
            Number(repeat, "eventDurationMinutes") * 60
        );
    }

    // Boards ask on every score, so a depot is read once for the bytes that are served, and read through at once so
    // that its nodes are built before callers on other threads share them.
    private JsonObject[] Documents(string depot) => Depot(depot).Documents;

    private Read Depot(string depot)
    {
        var bytes = catalog.Find(depot);
        if (m_read.TryGetValue(depot, out var kept) && ReferenceEquals(kept.Bytes, bytes))
            return kept;
        var json = bytes is not null ? MessagePackSerializer.ConvertToJson(bytes) : "null";
        JsonObject[] documents =
        [
            .. ((JsonNode.Parse(json) as JsonObject)?["entities"] as JsonArray ?? [])
                .Select(entity => entity?["document"] as JsonObject)
                .OfType<JsonObject>()
                .Where(document =>
                    document["enabled"] is not JsonValue enabled || !enabled.TryGetValue(out bool on) || on
                ),
        ];
        foreach (var document in documents)
            Build(document);
        // The first record of a reference is the one that counts, as it always was.
        var byReference = new Dictionary<string, JsonObject>();
        foreach (var document in documents)
            byReference.TryAdd(Text(document, "reference"), document);
        return m_read[depot] = new(bytes, documents, byReference);
    }

    private sealed record Read(byte[]? Bytes, JsonObject[] Documents, Dictionary<string, JsonObject> ByReference)
    {
        /// <summary>A schedule's windows, with the repeating schedules that they were cut by.</summary>
        public ConcurrentDictionary<
            string,
            (Read Repeats, ((long Start, long End)[], long, long) Windows)
        > Windows { get; } = new();
    }

    private static void Build(JsonNode? node)
    {
        if (node is JsonObject document)
            foreach (var (_, child) in document)
                Build(child);
        else if (node is JsonArray list)
            foreach (var child in list)
                Build(child);
    }

    private static string Method(JsonObject group) =>
        group["grantMethod"] switch
        {
            JsonValue value when value.TryGetValue(out string? name) => name,
            JsonValue value when value.TryGetValue(out int number) => number switch
            {
                1 => "Random",
                2 => "Sequential",
                _ => "All",
            },
            _ => "All",
        };

    private static (string, int) Pair((string Item, int Quantity, double Weight) line) => (line.Item, line.Quantity);

    private static (string Item, int Quantity, double Weight)? Pick(
        List<(string Item, int Quantity, double Weight)> lines,
        SimRandom random
    )
    {
        var total = lines.Sum(line => Math.Max(0, line.Weight));
        if (total <= 0)
            return null;
        var roll = random.Below(1 << 30) / (double)(1 << 30) * total;
        foreach (var line in lines)
        {
            roll -= Math.Max(0, line.Weight);
            if (roll < 0)
                return line;
        }
        return lines[^1];
    }

    /// <summary>A date as the depots carry it: a text, or a MessagePack timestamp that became one.</summary>
    private static long? Time(JsonNode? node) =>
        node is JsonValue value
        && value.TryGetValue(out string? text)
        && DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time)
            ? time.ToUnixTimeSeconds()
        : node is JsonValue seconds && seconds.TryGetValue(out long unix) ? unix
        : null;

    public static string Text(JsonObject? document, string name) =>
        document?[name] is JsonValue value && value.TryGetValue(out string? text) ? text : "";

    private static long Number(JsonObject? document, string name) =>
        document?[name] is JsonValue value && value.TryGetValue(out long number) ? number : 0;

    private static double Float(JsonObject? document, string name) =>
        document?[name] is JsonValue value && value.TryGetValue(out double number) ? number : 1;

    public static IEnumerable<string> Texts(JsonObject? document, string name) =>
        (document?[name] as JsonArray ?? [])
            .Select(node => node is JsonValue value && value.TryGetValue(out string? text) ? text : null)
            .OfType<string>();
}
