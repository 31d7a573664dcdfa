namespace Corvane.CommonSdk.Zuli;

/// <summary>Takes over into the file an id that an older version kept elsewhere.</summary>
public sealed class LegacyLocalZuliPersister(string zuliPath, IZuliLocalPersister wrapped)
    : FileSystemZuliPersister(zuliPath)
{
    public override string? Get()
    {
        if (base.Get() is { } stored)
            return stored;
        var legacy = wrapped.Get();
        if (legacy is not null)
            Put(legacy);
        return legacy;
    }
}
