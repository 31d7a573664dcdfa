/*
 * Keeps the id as the whole text of one file, with no copy in memory.
 */
namespace Corvane.CommonSdk.Zuli;

public class FileSystemZuliPersister : IZuliLocalPersister
{
    private readonly string m_zuliPath;

    public FileSystemZuliPersister(string zuliPath)
    {
        m_zuliPath = zuliPath;
        // The path is made absolute first, so that a bare file name also yields a folder to
        // create.
        Disk.CreateFolder(Path.GetDirectoryName(Path.GetFullPath(zuliPath))!);
    }

    public virtual string? Get() => Disk.Exists(m_zuliPath) ? Disk.ReadText(m_zuliPath) : null;

    public void Put(string zuli) => Disk.WriteText(m_zuliPath, zuli);

    public void Delete() => Disk.Delete(m_zuliPath);
}
