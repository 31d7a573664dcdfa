namespace Plinkset.Game.RefData.Checks;

/// <summary>What the program ships besides its reference data.</summary>
public interface IShippedAssets
{
    bool HasPicture(string path);

    bool HasSound(string path);

    bool HasTemplate(string path);
}
