namespace Plinkset.Game.Core.Files;

/// <summary>Where <see cref="TovanFile"/> keeps files. A slot that a back-end leaves alone does nothing.</summary>
public abstract class BaseFileController
{
    public virtual bool Exists(string path) => false;

    /// <summary>In UTC.</summary>
    public virtual DateTime GetCreationTime(string path) => DateTime.UnixEpoch;

    public virtual long GetFileLength(string path) => 0;

    public virtual Stream? OpenRead(string path) => null;

    public virtual Stream? OpenWrite(string path) => null;

    public virtual void SaveStream(Stream stream, string path) { }

    public virtual Stream? Create(string path) => null;

    /// <summary>A file that is not there counts as deleted.</summary>
    public virtual void Delete(string path) { }

    public virtual string GetParent(string path) => "";

    public virtual void Move(string source, string destination) { }

    public virtual void Copy(string source, string destination) { }

    public virtual void WriteAllBytes(string path, byte[] bytes) { }

    public virtual void WriteAllText(string path, string text) { }

    public virtual byte[] ReadAllBytes(string path) => [];
}
