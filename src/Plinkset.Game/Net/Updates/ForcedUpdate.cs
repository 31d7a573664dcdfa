/*
 * Reads a semicolon-separated update notice from response headers and compares its version with
 * the running build. The constructor does the parsing; a missing or too short header leaves the
 * fields empty, which makes the version checks answer false.
 */
namespace Plinkset.Game.Net.Updates;

/// <summary>The update notice in a response's headers. A malformed one is never available.</summary>
public sealed class ForcedUpdate
{
    public const string Forced = "forced";
    public const string Suggested = "suggested";
    public const string Maintenance = "maintenance";

    public ForcedUpdate(IReadOnlyDictionary<string, string>? headers)
    {
        updateHeader = headers?.GetValueOrDefault("TOVAN-UPDATE-AVAILABLE");
        // Needs at least three parts. "2.5.0; forced; store;New maps;Fixes" gives version 2.5.0,
        // type forced, url store and two features, which are not trimmed.
        if (updateHeader?.Split(';') is [var version, var type, var url, .. var lines])
            (toVersion, updateType, appUrl, features) = (version.Trim(' '), type.Trim(' '), url.Trim(' '), lines);
    }

    public string? updateHeader { get; }
    public string toVersion { get; } = "";
    public string updateType { get; } = "";
    public string appUrl { get; } = "";
    public IReadOnlyList<string> features { get; } = [];

    /// <summary>A number that orders versions, or null unless the text is major.minor.patch.</summary>
    public static long? ConvertVersionToInt(string version) =>
        Version.TryParse(version, out var parsed) && parsed.Build >= 0
            ? parsed.Major * 100_000_000L + parsed.Minor * 10_000L + parsed.Build
            : null;

    public bool IsHeaderNotNull() => updateHeader is not null;

    /// <summary>
    /// 2.5.1 becomes 200050001 and beats 2.4.30, which is 200040030. If either version cannot be
    /// read, the comparison with null is false, here and in IsToVersionSmaller.
    /// </summary>
    public bool IsToVersionGreater() =>
        ConvertVersionToInt(toVersion) > ConvertVersionToInt(TovanSettings.BuildVersion);

    public bool IsToVersionSmaller() =>
        ConvertVersionToInt(toVersion) < ConvertVersionToInt(TovanSettings.BuildVersion);

    /// <summary>
    /// Applies to maintenance notices too: one that names the current version or a lower one does
    /// not count.
    /// </summary>
    public bool IsUpdateAvailable() => IsHeaderNotNull() && IsToVersionGreater();

    public void OpenUpdate() => Host.Current.OpenUrl(appUrl);

    public void Print()
    {
        var rule = new string('-', 31);
        string[] lines =
        [
            rule,
            "----------ForceUpdate----------",
            $"toVersion: {toVersion}",
            $"updateType: {updateType}",
            $"appUrl: {appUrl}",
            $"updateHeader: {updateHeader}",
            .. features.Select((feature, index) => $"features[{index}]: {feature}"),
            rule,
        ];
        Log.Info(string.Join('\n', lines));
    }
}
