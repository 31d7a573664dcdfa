using System.Collections.Frozen;
using System.Reflection;

namespace Corvane.CommonSdk.Context;

public static class CommonContextKeyExtensions
{
    private static readonly FrozenDictionary<CommonContextKey, EnumAnalysis> s_keys = Enum.GetValues<CommonContextKey>()
        .ToFrozenDictionary(key => key, Analyse);

    /// <summary>The name that the servers know the key by.</summary>
    public static string Externalize(this CommonContextKey key) => s_keys[key].ExternalName;

    public static bool Required(this CommonContextKey key) => s_keys[key].Required;

    /// <summary>What a provider of this one key answers: nothing while there is no value.</summary>
    internal static Dictionary<string, object>? Entry(this CommonContextKey key, object? value) =>
        value is null ? null : new() { [key.Externalize()] = value };

    private static EnumAnalysis Analyse(CommonContextKey key) =>
        new(
            key.ToString().Uncapitalize(),
            typeof(CommonContextKey).GetField(key.ToString())!.GetCustomAttribute<ContextKeyAttribute>()!.Required
        );

    private sealed record EnumAnalysis(string ExternalName, bool Required);
}
