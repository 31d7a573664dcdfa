namespace Plinkset.Game.RefData;

/// <summary>One record's place in a depot; decides whether this build of the app may see it.</summary>
public sealed class BaseEntity<T>
    where T : BaseEntityDocument
{
    public T? document;
    public List<RDAltValue>? alt_values = [];

    private Dictionary<VersionPlatform, Version>? m_minimumVersions;
    private Dictionary<VersionPlatform, Version>? m_maximumVersions;

    public T? GetDocument() => document;

    public bool IsEnabled(VersionPlatform platform, Version currentVersion)
    {
        if (document is not { enabled: true })
            return false;

        m_minimumVersions ??= ParseBounds(document.minimum_version);
        m_maximumVersions ??= ParseBounds(document.maximum_version);
        return IsWithinBounds(platform, currentVersion) && IsWithinBounds(VersionPlatform.all, currentVersion);
    }

    private bool IsWithinBounds(VersionPlatform platform, Version version) =>
        (m_minimumVersions?.GetValueOrDefault(platform) is not { } minimum || version >= minimum)
        && (m_maximumVersions?.GetValueOrDefault(platform) is not { } maximum || version <= maximum);

    // A bound that is nil or unreadable is passed over, so that one bad record cannot take its depot down.
    private static Dictionary<VersionPlatform, Version>? ParseBounds(List<VersionRecord>? records)
    {
        if (records is null)
            return null;

        var bounds = new Dictionary<VersionPlatform, Version>();
        foreach (var record in records)
        {
            if (record is not null && Version.TryParse(record.Version, out var version))
                bounds.TryAdd(record.Platform, version);
        }
        return bounds;
    }
}
