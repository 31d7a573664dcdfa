/*
 * Builds a board's name from its parts or splits a received name back into them, and records in
 * m_isValid whether that worked. The two constructors judge validity differently: the first needs
 * every part, a source and a schedule, the second only a name with at least two separators.
 * Callers should test m_isValid before using the parts.
 */
using System.Globalization;

namespace Plinkset.Game.Social.Leaderboards;

/// <summary>Names one board of a feature: parent reference, key and start time joined by "|".</summary>
public sealed class LeaderboardDefinition
{
    public const string LEADERBOARD_SEPARATOR = "|";

    public LeaderboardDefinition(
        string? parentReference,
        string? leaderboardKey,
        int startTimeInUnixSeconds,
        string? leaderboardSource,
        EventSchedule? leaderboardSchedule
    )
    {
        // Source and schedule are kept even for an invalid definition, while the name and its
        // parts stay empty and the start stays 0.
        m_leaderboardSource = leaderboardSource;
        m_leaderboardSchedule = leaderboardSchedule;
        m_isValid =
            !string.IsNullOrEmpty(leaderboardSource)
            && leaderboardSchedule is not null
            && !string.IsNullOrEmpty(parentReference)
            && !string.IsNullOrEmpty(leaderboardKey)
            && startTimeInUnixSeconds >= 0;
        if (!m_isValid)
            return;
        m_parentReference = parentReference!;
        m_leaderboardKey = leaderboardKey!;
        m_startTimeInUnixSeconds = startTimeInUnixSeconds;
        m_leaderboardName = string.Join(
            LEADERBOARD_SEPARATOR,
            parentReference,
            leaderboardKey,
            startTimeInUnixSeconds.ToString(CultureInfo.InvariantCulture)
        );
    }

    public LeaderboardDefinition(string? leaderboardName, string? leaderboardSource, EventSchedule? leaderboardSchedule)
    {
        m_leaderboardName = leaderboardName ?? "";
        m_leaderboardSource = leaderboardSource;
        m_leaderboardSchedule = leaderboardSchedule;
        var first = m_leaderboardName.IndexOf(LEADERBOARD_SEPARATOR, StringComparison.Ordinal);
        var last = m_leaderboardName.LastIndexOf(LEADERBOARD_SEPARATOR, StringComparison.Ordinal);
        // Different first and last positions prove there are at least two separators, so the
        // slices below cannot fail.
        m_isValid = m_leaderboardName.Length > 0 && first != last;
        if (!m_isValid)
            return;
        m_parentReference = m_leaderboardName[..first];
        var rest = m_leaderboardName[(first + 1)..];
        var split = rest.IndexOf(LEADERBOARD_SEPARATOR, StringComparison.Ordinal);
        // The key ends at the second separator and the rest is read as the start:
        // "event|gold|1700" gives "event", "gold" and 1700. A parent or key that itself contains
        // the separator would therefore not be read back as it was written.
        m_leaderboardKey = rest[..split];
        if (
            int.TryParse(rest[(split + 1)..], NumberStyles.Any, CultureInfo.InvariantCulture, out var start)
            && start > 0
        )
            m_startTimeInUnixSeconds = start;
    }

    public string m_parentReference { get; } = "";
    public string m_leaderboardKey { get; } = "";
    public int m_startTimeInUnixSeconds { get; }
    public string m_leaderboardName { get; } = "";
    public string? m_leaderboardSource { get; }
    public EventSchedule? m_leaderboardSchedule { get; }
    public bool m_isValid { get; }
}
