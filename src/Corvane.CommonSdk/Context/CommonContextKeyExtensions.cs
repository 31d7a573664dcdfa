using System.Collections.Concurrent;
using System.Reflection;

namespace Corvane.CommonSdk.Context;

public static class CommonContextKeyExtensions
{
    /// <summary>Each key is looked at once, when it is first asked for: reflection is slow. Any thread may ask.</summary>
    private static readonly ConcurrentDictionary<CommonContextKey, EnumAnalysis> Converts = new();

    /// <summary>The name that the servers know the key by.</summary>
    public static string Externalize(this CommonContextKey key)
    {
        var analysis = AnalysisOf(key);
        return analysis.ExternalName ??= key.ToString().Uncapitalize()!;
    }

    public static bool Required(this CommonContextKey key)
    {
        var analysis = AnalysisOf(key);
        return analysis.Required ??= typeof(CommonContextKey)
            .GetField(key.ToString())!
            .GetCustomAttribute<ContextKeyAttribute>()!
            .Required;
    }

    /// <summary>What a provider of this one key answers: nothing while there is no value.</summary>
    internal static Dictionary<string, object>? Entry(this CommonContextKey key, object? value) =>
        value is null ? null : new() { [key.Externalize()] = value };

    private static EnumAnalysis AnalysisOf(CommonContextKey key) => Converts.GetOrAdd(key, _ => new EnumAnalysis());

    private sealed record EnumAnalysis
    {
        public string? ExternalName { get; set; }
        public bool? Required { get; set; }
    }
}
