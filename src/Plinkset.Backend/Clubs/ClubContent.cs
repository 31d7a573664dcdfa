using System.Text.Json.Nodes;

namespace Plinkset.Backend.Clubs;

/// <summary>
/// The few records of the game's content that club rules need: the level curve, the clubs' level gate, the regions
/// and the canned chat lines. Read once from the JSON copy of the content; a depot that is missing reads as empty.
/// </summary>
public sealed class ClubContent(string contentFolder)
{
    private readonly Lazy<JsonObject> m_snapshot = new(() => Load(contentFolder));

    /// <summary>The level that reaching <paramref name="xp"/> gives; 1 without a curve.</summary>
    public int LevelFor(long xp) =>
        Documents("M25_LevelRequirements")
            .Where(level => Number(level, "XP") <= xp)
            .Select(level => (int)Number(level, "Level"))
            .DefaultIfEmpty(1)
            .Max();

    /// <summary>A club's level for its experience, as the game works it out; 1 without a table.</summary>
    public int ClubLevelFor(long experience) =>
        Documents("ClubLevels")
            .Where(level => Number(level, "xpRequired") <= experience)
            .Select(level => (int)Number(level, "level"))
            .DefaultIfEmpty(1)
            .Max();

    /// <summary>The level from which a player may have a club.</summary>
    public int ClubLevel =>
        Documents("LevelGates_5_4")
            .Where(gate => Text(gate, "reference") == "RDClubConfiguration")
            .Select(gate => (int)Number(gate, "unlockLevel"))
            .DefaultIfEmpty(1)
            .First();

    public IReadOnlyList<string> Regions => Texts(Configuration, "regions");

    public IReadOnlyList<string> CannedLines =>
        Documents("CannedMessageGroups_5_8")
            .SelectMany(group => Texts(group, "clubChatCannedMessages"))
            .Where(line => line.Length > 0)
            .Distinct()
            .ToList();

    /// <summary>The club chat's longest line (0 for no limit of its own) and most tags; 260 and 0 without a record.</summary>
    public (int MaxLength, int MaxTags) ChatLimits =>
        Find("ChatConfigs_5_8", "club_chat") is { } config
            ? (
                config.ContainsKey("maxCharCount") ? (int)Number(config, "maxCharCount") : 260,
                (int)Number(config, "maxTagsPerMessage")
            )
            : (260, 0);

    /// <summary>What a bought league boost may be: its most multiplier, and its boost and cooldown in seconds.</summary>
    public (double Multiplier, long Boost, long Cooldown)? LeagueBooster =>
        Configuration?["leagueBooster"] is JsonObject booster
        && booster["pointMultiplier"] is JsonValue multiplier
        && multiplier.TryGetValue(out double most)
            ? (most, Number(booster, "boostDuration"), Number(booster, "cooldownDuration"))
            : null;

    public IReadOnlyList<string> Icons =>
        Documents("ClubIcons")
            .Where(icon => Number(icon, "minClubLevel") <= 1)
            .Select(icon => Text(icon, "reference"))
            .ToList();

    /// <summary>One enabled record of a depot by its reference, or null.</summary>
    public JsonObject? Find(string depot, string? reference) =>
        reference is null
            ? null
            : Documents(depot).FirstOrDefault(document => Text(document, "reference") == reference);

    public static string TextOf(JsonObject? document, string name) => Text(document, name);

    public static IReadOnlyList<string> TextsOf(JsonObject? document, string name) => Texts(document, name);

    public const string ConfigurationDepot = "ClubConfigurations";
    public const string ConfigurationReference = "default";

    private JsonObject? Configuration =>
        Documents(ConfigurationDepot).FirstOrDefault(config => Text(config, "reference") == ConfigurationReference);

    private IEnumerable<JsonObject> Documents(string depot) =>
        (m_snapshot.Value[depot]?["entities"] as JsonArray ?? [])
            .Select(entity => entity?["document"] as JsonObject)
            .OfType<JsonObject>()
            .Where(document => document["enabled"]?.GetValue<bool>() != false);

    private static long Number(JsonObject document, string name) =>
        document[name] is JsonValue value && value.TryGetValue(out long number) ? number : 0;

    private static string Text(JsonObject? document, string name) =>
        document?[name] is JsonValue value && value.TryGetValue(out string? text) ? text : "";

    private static List<string> Texts(JsonObject? document, string name) =>
        (document?[name] as JsonArray ?? [])
            .Select(node => node is JsonValue value && value.TryGetValue(out string? text) ? text : null)
            .OfType<string>()
            .ToList();

    private static JsonObject Load(string folder)
    {
        var path = Path.Combine(folder, "refdata", "snapshot.json");
        return File.Exists(path) ? JsonNode.Parse(File.ReadAllBytes(path)) as JsonObject ?? [] : [];
    }
}
