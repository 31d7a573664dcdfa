using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Corvane.CommonSdk.Settings;

/// <summary>Also writes the members that JSON leaves out, except for a service's way back to the common settings.</summary>
public sealed class ForcedSerializeContractResolver : DefaultContractResolver
{
    public static ForcedSerializeContractResolver Instance { get; } = new();

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        if (member.Name is not ("CommonSettings" or "CommonConfig"))
        {
            property.Ignored = false;
            property.ShouldSerialize = null;
        }
        return property;
    }
}
