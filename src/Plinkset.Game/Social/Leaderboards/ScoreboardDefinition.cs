/*
 * Describes a board by name, time span, expiry and type, with times in whole Unix seconds. The NO_
 * and DEFAULT_ constants are the values that a new instance starts with, and the DateTime
 * constructor converts its times and hands them to the one that takes seconds.
 */
namespace Plinkset.Game.Social.Leaderboards;

/// <summary>One scoreboard as the scoreboard service knows it; the members are the wire's own.</summary>
public sealed class ScoreboardDefinition
{
    public const int NO_FINAL_VALUE = 0;
    public const int NO_START_TIME = -1;
    public const int NO_END_TIME = -1;
    public const int DEFAULT_EXPIRY = -1;
    public const string NO_TYPE_ID = "TIME";
    public const string NO_NAME = "no_name";
    public static readonly DateTime Epoch = DateTime.UnixEpoch;

    public string? name = NO_NAME;
    public int startTime = NO_START_TIME;
    public int endTime = NO_END_TIME;
    public int? expiresAt = DEFAULT_EXPIRY;
    public int finalValue = NO_FINAL_VALUE;
    public int numberOfEntities;
    public string? typeId = NO_TYPE_ID;
    public string? source = "";

    public ScoreboardDefinition() { }

    /// <summary>
    /// Leaves numberOfEntities at zero, since it is not among the copied members.
    /// </summary>
    public ScoreboardDefinition(ScoreboardDefinition other)
    {
        name = other.name;
        startTime = other.startTime;
        endTime = other.endTime;
        expiresAt = other.expiresAt;
        finalValue = other.finalValue;
        typeId = other.typeId;
        source = other.source;
    }

    public ScoreboardDefinition(string? name, int startTime, int endTime, int expiresAt, string? source)
    {
        this.name = name;
        this.startTime = startTime;
        this.endTime = endTime;
        this.expiresAt = expiresAt;
        this.source = source;
        // The type travels as the enum member's name and not its number, so renaming that member
        // changes the text that is sent.
        typeId = nameof(ScoreboardType.TIME);
    }

    public ScoreboardDefinition(string? name, DateTime start, DateTime end, DateTime expiresAt, string? source)
        : this(name, Seconds(start), Seconds(end), Seconds(expiresAt), source) { }

    public enum ScoreboardType
    {
        SCORE = 0,
        TIME = 1,
        PLAYER_NUMBER = 2,
    }

    /// <summary>
    /// Cuts the fraction off: a time one day and 0.9 seconds after the epoch gives 86400.9 and then
    /// 86400. DateTime subtraction ignores the kind, so the times passed in must be UTC.
    /// </summary>
    private static int Seconds(DateTime time) => TovanMath.ToInt(Math.Truncate((time - Epoch).TotalSeconds));
}
