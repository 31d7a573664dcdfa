/*
 * Discards what it is given, so Get returns null even after Put.
 */
namespace Corvane.CommonSdk.Zuli;

public sealed class NullZuliLocalPersister : IZuliLocalPersister
{
    public string? Get() => null;

    public void Put(string zuli) { }

    public void Delete() { }
}
