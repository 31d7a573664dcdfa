namespace Plinkset.Engine;

/// <summary>A small secret without which the player's account is lost, and which is therefore stored twice.</summary>
public static class VitalFile
{
    private const string SpareSuffix = ".spare";

    public static bool Exists(string path) => Disk.Exists(path) || Disk.Exists(path + SpareSuffix);

    /// <summary>Moves both copies, those that are there, out of the way.</summary>
    public static void SetAside(string path)
    {
        foreach (var copy in (string[])[path, path + SpareSuffix])
        {
            if (Disk.Exists(copy))
                Disk.SetAside(copy);
        }
    }

    /// <summary>Whether either copy is sound, without mending or moving anything.</summary>
    public static bool IsReadable(string path, Predicate<string> isSound) =>
        new[] { path, path + SpareSuffix }.Any(copy => Disk.Exists(copy) && isSound(Disk.ReadText(copy)));

    public static void Write(string path, string text)
    {
        Disk.WriteText(path, text, ownerOnly: true);
        Disk.WriteText(path + SpareSuffix, text, ownerOnly: true);
    }

    /// <summary>Null when neither copy is sound. A damaged copy is set aside, and written anew from the other.</summary>
    public static string? Read(string path, Predicate<string> isSound)
    {
        var (text, spare) = (ReadCopy(path, isSound), ReadCopy(path + SpareSuffix, isSound));
        if (text != spare)
            Mend(text is null ? path : path + SpareSuffix, (text ?? spare)!);
        return text ?? spare;
    }

    private static string? ReadCopy(string path, Predicate<string> isSound)
    {
        if (!Disk.Exists(path))
            return null;
        if (Disk.ReadText(path) is var text && isSound(text))
            return text;
        Disk.SetAside(path);
        return null;
    }

    // A full disk must not stop a start that has one good copy.
    private static void Mend(string path, string text)
    {
        try
        {
            Disk.WriteText(path, text, ownerOnly: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not write {path} anew: {error.Message}");
        }
    }
}
