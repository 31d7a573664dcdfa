using System.Text.Json.Serialization;

namespace Plinkset.Backend.Scoreboards;

/// <summary>A scoreboard as the game names it. Times are Unix seconds.</summary>
internal sealed record BoardDefinition(
    string name = "",
    long startTime = -1,
    long endTime = -1,
    long? expiresAt = -1,
    int finalValue = 0,
    int numberOfEntities = 0,
    string typeId = "TIME",
    string? source = ""
)
{
    /// <summary>How long past its end a board is kept, whatever expiry its owner gave.</summary>
    public const long LeastKeep = 86_400;
    public const long MostKeep = 30 * 86_400;

    /// <summary>What the game calls the parent reference and the key: the first two parts of the name.</summary>
    [JsonIgnore]
    public (string Parent, string Key) Parts =>
        name.Split('|') is [var parent, var key, ..] ? (parent, key) : (name, "");

    [JsonIgnore]
    public bool IsForUsers => Owner.Contains("user", StringComparison.Ordinal);

    [JsonIgnore]
    public bool IsForTeams => !IsForUsers && Owner.Contains("team", StringComparison.Ordinal);

    /// <summary>The source, which names the feature that owns the board.</summary>
    [JsonIgnore]
    public string Owner => source ?? "";

    /// <summary>The form that is kept, with an expiry a day to a month past the end.</summary>
    public BoardDefinition Kept() =>
        this with
        {
            expiresAt = Math.Clamp(expiresAt ?? 0, endTime + LeastKeep, endTime + MostKeep),
            finalValue = 0,
            numberOfEntities = 0,
            source = Owner,
        };
}
