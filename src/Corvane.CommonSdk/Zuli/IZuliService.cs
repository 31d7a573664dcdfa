namespace Corvane.CommonSdk.Zuli;

/// <summary>The zuli is one id for a device, shared by all of the maker's apps on it.</summary>
public interface IZuliService
{
    string? GetZuli();

    /// <summary>The id to report: a child's replacement id where there is one, else the zuli.</summary>
    string? GetIdentifier();
}
