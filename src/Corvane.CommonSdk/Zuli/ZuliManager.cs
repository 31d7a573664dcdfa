namespace Corvane.CommonSdk.Zuli;

/// <summary>The id in one call, from the service of the scope that was current when the class was first used.</summary>
public static class ZuliManager
{
    public static IZuliService Service { get; } = ZuliInjector.Create().Service.Value;

    public static string? GetZULI() => Service.GetZuli();
}
