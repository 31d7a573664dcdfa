namespace Plinkset.Game.Core.Files;

/// <summary>Where <see cref="TovanFile"/> keeps files.</summary>
public abstract class BaseFileController
{
    public abstract bool Exists(string path);

    /// <summary>In UTC.</summary>
    public abstract DateTime GetCreationTime(string path);

    public abstract long GetFileLength(string path);

    public abstract byte[] ReadAllBytes(string path);

    public abstract void WriteAllBytes(string path, byte[] bytes);

    /// <summary>A file that is not there counts as deleted.</summary>
    public abstract void Delete(string path);

    public abstract void Move(string source, string destination);

    public abstract void Copy(string source, string destination);
}
