namespace Corvane.CommonSdk.DynamicData;

/// <summary>A place in a value that has no members: it does not exist, and any access is an error.</summary>
public sealed class NonDictLocator(object? obj, string path) : ILocator
{
    public bool Exists() => false;

    public object? Get() => throw Refuse(nameof(Get));

    public void Set(object? value) => throw Refuse(nameof(Set));

    public void Del() => throw Refuse(nameof(Del));

    private DataError Refuse(string access) => new($"Non-Dictionary {access} access: {Data.TypeName(obj)}", path);
}
