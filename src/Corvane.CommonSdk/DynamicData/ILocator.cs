namespace Corvane.CommonSdk.DynamicData;

/// <summary>One place in a value. Make one for each operation: it does not follow later changes.</summary>
public interface ILocator
{
    /// <summary>A place that holds null exists.</summary>
    bool Exists();
    object? Get();
    void Set(object? value);
    void Del();
}
