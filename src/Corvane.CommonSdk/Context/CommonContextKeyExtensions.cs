using System.Reflection;

namespace Corvane.CommonSdk.Context;

public static class CommonContextKeyExtensions
{
    /// <summary>Each key is looked at once, when it is first asked for: reflection is slow.</summary>
    private static readonly Dictionary<CommonContextKey, EnumAnalysis> Converts = [];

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

    private static EnumAnalysis AnalysisOf(CommonContextKey key)
    {
        if (!Converts.TryGetValue(key, out var analysis))
            Converts[key] = analysis = new EnumAnalysis();
        return analysis;
    }

    private sealed record EnumAnalysis
    {
        public string? ExternalName { get; set; }
        public bool? Required { get; set; }
    }
}
