namespace Plinkset.Game.Net.SignIn;

/// <summary>What a sign-in reply and a refresh reply have in common.</summary>
internal abstract class TovanAuthData
{
    public string? access_token { get; set; }

    /// <summary>The server's time in Unix milliseconds.</summary>
    public string? timestamp { get; set; }

    private TovanDecodedJOT? Claims => field ??= TovanDecodedJOT.Decode(access_token);

    public virtual bool IsValid() => GetUserID().Length > 0;

    public string GetUserID() => Claims?.sub ?? "";

    /// <summary>Unix seconds, or -1 when the claim is no number.</summary>
    public int GetExpirationTime() => Seconds(Claims?.exp);

    /// <inheritdoc cref="GetExpirationTime"/>
    public int GetIssueTime() => Seconds(Claims?.iat);

    public long GetServerTime()
    {
        if (string.IsNullOrEmpty(timestamp))
            return 0;
        if (!long.TryParse(timestamp, out var milliseconds) || milliseconds < 1)
            Log.Error("Can't parse");
        return milliseconds;
    }

    private static int Seconds(string? claim) => int.TryParse(claim, out var seconds) ? seconds : -1;
}
