/*
 * Holds the fields of a club as plain settable properties. Fields that an answer leaves out keep
 * the defaults set here, such as 10 members at most, level 1 and language "en".
 */
namespace Plinkset.Game.Social.Clubs;

/// <summary>One club as the service sends it.</summary>
public sealed class ClubData
{
    public string? description { get; set; }
    public int maxMemberCount { get; set; } = 10;
    public int currentMemberCount { get; set; }
    public int minimumMemberLevel { get; set; } = 1;
    public string? name { get; set; }
    public string? region { get; set; }
    public string? id { get; set; }
    public string? icon { get; set; }
    public string? owner { get; set; }
    public bool isPrivate { get; set; }
    public string lang { get; set; } = "en";
    public int experience { get; set; }
    public int level { get; set; } = 1;
    public int lastAccessed { get; set; }
    public int createdAt { get; set; }

    /// <summary>A club of the backend's own players, shown with their badge.</summary>
    public bool simulated { get; set; }

    /// <summary>
    /// Properties are copied one by one, so a new one reaches the copy only when it is added here.
    /// The copy does not take over experience, lastAccessed or createdAt, which read 0 in it.
    /// </summary>
    public ClubData Clone() =>
        new()
        {
            description = description,
            maxMemberCount = maxMemberCount,
            currentMemberCount = currentMemberCount,
            minimumMemberLevel = minimumMemberLevel,
            name = name,
            region = region,
            id = id,
            icon = icon,
            owner = owner,
            isPrivate = isPrivate,
            lang = lang,
            level = level,
            simulated = simulated,
        };
}
