/*
 * Stores one id on the device; Get returns null when none is stored.
 */
namespace Corvane.CommonSdk.Zuli;

public interface IZuliLocalPersister
{
    string? Get();
    void Put(string zuli);
    void Delete();
}
