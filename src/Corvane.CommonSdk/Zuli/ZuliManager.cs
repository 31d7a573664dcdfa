namespace Corvane.CommonSdk.Zuli;

/// <summary>The id in one call, from the service of the scope that was current when this class was first used.</summary>
public static class ZuliManager
{
    // A static constructor, so that the scope is the one of the first use and not of some earlier moment.
    static ZuliManager() => Service = ZuliInjector.Create().Service.Value;

    public static IZuliService Service { get; }

    public static string? GetZULI() => Service.GetZuli();
}
