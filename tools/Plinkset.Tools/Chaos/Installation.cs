namespace Plinkset.Tools.Chaos;

/// <summary>A scratch data folder, laid out as the program lays it out.</summary>
internal sealed class Installation : IDisposable
{
    public string Folder { get; } = Directory.CreateTempSubdirectory("plinkset-").FullName;

    /// <summary>Every file, by its path within the folder, but the backend's lock, which holds nothing.</summary>
    public List<string> Files() =>
        [
            .. Directory
                .EnumerateFiles(Folder, "*", SearchOption.AllDirectories)
                .Where(path => Path.GetFileName(path) != Backend.Storage.FolderLock.FileName)
                .Select(path => Path.GetRelativePath(Folder, path))
                .Order(StringComparer.Ordinal),
        ];

    public string PathOf(string file) => Path.Combine(Folder, file);

    /// <summary>The first error in the program's log, past the one that every player in no club is answered with.</summary>
    public string? FirstLoggedError()
    {
        var log = PathOf("plinkset.log");
        return Disk.Exists(log)
            ? File.ReadLines(log)
                .FirstOrDefault(line =>
                    line.Contains(" Error: ") && !line.Contains(Game.Social.Clubs.ClubsController.InvalidClubList)
                )
            : null;
    }

    /// <summary>All but the lock files, which a running program holds and which keep nothing.</summary>
    public Installation Copy()
    {
        var copy = new Installation();
        foreach (var file in Files().Where(file => Path.GetFileName(file) != Backend.Storage.FolderLock.FileName))
        {
            // A running program renames its temporary files into place, so one listed may be gone by now.
            try
            {
                Disk.WriteBytes(copy.PathOf(file), Disk.ReadBytes(PathOf(file)));
            }
            catch (FileNotFoundException) { }
        }
        return copy;
    }

    /// <summary>Lends out a driver on this folder, with no game started yet, and kills its game afterwards.</summary>
    public T Drive<T>(Func<GameDriver, T> play, DateTimeOffset? now = null, DriverOptions? options = null)
    {
        // As in the real program, whose backend serves the shipped first-time lobby.
        using var world = new TestWorld(
            now,
            backend => backend with { DataFolder = PathOf("server") },
            firstTimeLobby: true
        );
        using var game = new GameDriver(
            (options ?? new()) with
            {
                World = world,
                DataFolder = PathOf("game"),
                AccountsFolder = PathOf("accounts"),
            }
        );
        return play(game);
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
