namespace Corvane.CommonSdk.Zuli;

public class FileSystemZuliPersister(string zuliPath) : IZuliLocalPersister
{
    public virtual string? Get() => Disk.Exists(zuliPath) ? Disk.ReadText(zuliPath) : null;

    public void Put(string zuli) => Disk.WriteText(zuliPath, zuli);

    public void Delete() => Disk.Delete(zuliPath);
}
