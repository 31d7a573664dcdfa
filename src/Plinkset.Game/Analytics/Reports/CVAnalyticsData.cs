namespace Plinkset.Game.Analytics.Reports;

/// <summary>One report: the values that its kind of record needs, and free custom data.</summary>
public abstract class CVAnalyticsData
{
    private readonly Dictionary<string, string> m_customData = [];

    /// <summary>The first value of a key wins. An empty key or text adds nothing.</summary>
    public void AddData(string? key, object? data)
    {
        if (data is null)
            Log.Warning($"CVAnalyticsData: Null data passed for key: {key}");
        else if (!string.IsNullOrEmpty(key) && FormattableString.Invariant($"{data}") is { Length: > 0 } text)
            m_customData.TryAdd(key, text);
    }

    public void AddData(params ReadOnlySpan<(string Key, object? Value)> entries)
    {
        foreach (var (key, value) in entries)
            AddData(key, value);
    }

    public string? GetData(string key)
    {
        if (!m_customData.TryGetValue(key, out var text))
            Log.Error($"CVAnalyticsData: Error missing key: {key}");
        return text;
    }

    public Dictionary<string, string> GetCustomData() => m_customData;
}
