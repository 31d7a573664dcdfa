/*
 * Marks editor-only preferences as ignored while Json.NET builds a class's contract, so
 * CorvanePrefs.SerializerSettings never writes them.
 */
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Corvane.CommonSdk.Editor;

/// <summary>Writes of a preferences class only what a resource may set.</summary>
public sealed class ResourceContractResolver : DefaultContractResolver
{
    /// <summary>
    /// Shared because a resolver caches the contracts it builds.
    /// </summary>
    public static ResourceContractResolver Instance { get; } = new();

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        // Only members declared in a subclass of AbstractPrefs need the mark:
        // CommonSdkPrefs.Version is dropped, while EnginePackage.Name is untouched.
        if (
            !member.IsDefined(typeof(ResourceAttribute), inherit: true)
            && member.DeclaringType?.IsSubclassOf(typeof(AbstractPrefs)) == true
        )
            property.Ignored = true;
        return property;
    }
}
