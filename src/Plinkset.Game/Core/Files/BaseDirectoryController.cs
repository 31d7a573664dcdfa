namespace Plinkset.Game.Core.Files;

/// <summary>Where <see cref="TovanDirectory"/> keeps directories. A slot that a back-end leaves alone does nothing.</summary>
public abstract class BaseDirectoryController
{
    public virtual void CreateDirectory(string path) { }

    public virtual bool Exists(string path) => false;

    public virtual string[]? GetFiles(string path) => null;

    public virtual string[]? GetDirectories(string path) => null;

    public virtual string GetParent(string path) => "";

    public virtual void DeleteDirectory(string path) { }
}
