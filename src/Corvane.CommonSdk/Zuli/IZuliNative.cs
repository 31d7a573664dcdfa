namespace Corvane.CommonSdk.Zuli;

public interface IZuliNative
{
    string? GetZuli();
    void PutZuli(string newZuli);
    string GenerateZuli();
}
