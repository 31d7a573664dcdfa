namespace Corvane.CommonSdk.Platform;

/// <summary>The place on the device where the maker's apps keep the id that they share.</summary>
public interface IProviderManager
{
    string? GetZuli();
    void PutZuli(string zuli);
}
