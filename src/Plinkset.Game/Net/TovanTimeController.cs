using System.Globalization;

namespace Plinkset.Game.Net;

/// <summary>The server's clock. It runs on the real-time counter, so changing the device's clock gains nothing.</summary>
public class TovanTimeController(Action<WebRequest> webSend) : TovanController
{
    private readonly Action<WebRequest> m_webInterfaceCB = webSend;

    public const int secondsInDay = 86400;
    public const int secondsInHour = 3600;

    public static readonly DateTime Epoch = DateTime.UnixEpoch;

    private static readonly CultureInfo enUSCulture = CultureInfo.GetCultureInfo("en-US");

    /// <summary>Server time minus the real-time counter, in seconds; 0 until the first synchronisation.</summary>
    public int serverSyncTime { get; private set; }

    /// <summary>After a pause of this many seconds the root asks the server for its time again.</summary>
    public float minPauseTimeToQuery { get; set; } = 30;

    public DateTime lastPauseDate { get; set; }

    /// <summary>The real-time counter when the last server-time query went out.</summary>
    public float querySentTime { get; private set; }

    public static DateTime UnixTimeToDateTime(long seconds) => Epoch.AddSeconds(seconds);

    public static int DateTimeToUnixTime(DateTime dateTime) =>
        TovanMath.ToInt((dateTime.ToUniversalTime() - Epoch).TotalSeconds);

    public static string CurrentUnixTimeToUniversalString(int seconds) =>
        UnixTimeToDateTime(seconds).ToString("yyyy-MM-ddTHH:mm:ssZ", enUSCulture);

    /// <summary>Reads a date as UTC, which is also assumed when the text names no zone.</summary>
    public static DateTime SafeDateTimeParse(string? text, DateTime fallback)
    {
        try
        {
            return DateTime.Parse(text ?? "", null, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal);
        }
        catch (FormatException error)
        {
            Log.Warning($"Error parsing string to DateTime: {error.Message}");
            return fallback;
        }
    }

    public bool IsTimeAccurate() => serverSyncTime > 0;

    /// <summary>Falls back on the device's clock until the first synchronisation.</summary>
    public int CurrentUnixTime() =>
        TovanMath.ToInt(
            IsTimeAccurate()
                ? serverSyncTime + Math.Round((double)Clock.RealTime)
                : Math.Round((Clock.UtcNow - Epoch).TotalSeconds)
        );

    public DateTime UtcNow() => UnixTimeToDateTime(CurrentUnixTime());

    public int GetNextResetTime(int resetHour)
    {
        var now = UtcNow();
        var reset = now.Date.AddHours(resetHour);
        return DateTimeToUnixTime(now > reset ? reset.AddDays(1) : reset);
    }

    // No answer takes this long unless a pause fell between the question and the answer; the server's time could then
    // be from anywhere in it, and half of a nine-day pause put the clock four and a half days ahead.
    private const float LongestRoundTrip = 60;

    /// <summary>Takes a server time that was asked for and received at the given readings of the real-time counter.</summary>
    /// <remarks>
    /// After a round trip that spanned a pause the clock keeps what it had, since the counter ran on through the pause;
    /// an unsynchronised clock takes the time as it came, until the query after the pause corrects it.
    /// </remarks>
    public void Configure(float aQuerySentTime, float queryRecievedTime, int serverTime)
    {
        var roundTrip = queryRecievedTime - aQuerySentTime;
        if (roundTrip > LongestRoundTrip && IsTimeAccurate())
        {
            Log.Warning($"The server's time took {roundTrip:0} s to come back; the clock keeps the time it had");
            return;
        }
        var halfRoundTrip = roundTrip > LongestRoundTrip ? 0 : roundTrip * 0.5f;
        serverSyncTime = TovanMath.ToInt((double)serverTime + halfRoundTrip - Clock.RealTime);
    }

    public void PingServerForTime(string serverTimeURL)
    {
        querySentTime = (float)Clock.RealTime;
        m_webInterfaceCB(new ServerTimeRequest(serverTimeURL, OnAnswer));

        void OnAnswer(WebResponse response, WebRequest _)
        {
            if (response.Success && JSONHelper.Parse<ServerTimeResponse>(response.ResponseText) is { time: { } time })
                Configure(querySentTime, (float)Clock.RealTime, time);
            else
                Log.Warning($"Server Ping Failed! message: {response.GetError()}");
        }
    }

    public virtual string TimeSpanToDaysHoursString(TimeSpan span) => $"{(int)span.TotalDays:00}d {span.Hours:00}h";

    public virtual string TimeSpanToHoursMinutesSecondsString(TimeSpan span) =>
        $"{(int)span.TotalHours:00}h {span.Minutes:00}m {span.Seconds:00}s";

    public virtual string TimeSpanToMinutesSecondsString(TimeSpan span) =>
        $"{(int)span.TotalMinutes:00}m {span.Seconds:00}s";

    public virtual string TimeSpanToHoursMinutesString(TimeSpan span) =>
        $"{(int)span.TotalHours:00}h {span.Minutes:00}m";
}
