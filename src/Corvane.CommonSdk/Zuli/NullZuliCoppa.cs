namespace Corvane.CommonSdk.Zuli;

/// <summary>For an app that has no players under age.</summary>
public sealed class NullZuliCoppa : IZuliCoppa
{
    public string? CoppaId => null;
}
