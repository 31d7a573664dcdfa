namespace Corvane.CommonSdk.Zuli;

public interface IZuliNative
{
    string? GetZuli();
    void PutZuli(string newZuli);

    /// <summary>None where the device cannot make one.</summary>
    string? GenerateZuli();
}
