namespace Plinkset.Game.Core.Files;

/// <summary>Where <see cref="TovanDirectory"/> keeps directories.</summary>
public abstract class BaseDirectoryController
{
    public abstract bool Exists(string path);

    /// <summary>Needed only where directories are things of their own.</summary>
    public virtual void CreateDirectory(string path) { }

    public abstract void DeleteDirectory(string path);

    public abstract string[] GetFiles(string path);

    public abstract string[] GetDirectories(string path);

    public abstract string GetParent(string path);
}
