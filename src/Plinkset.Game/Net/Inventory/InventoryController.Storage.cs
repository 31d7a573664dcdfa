using Newtonsoft.Json;

namespace Plinkset.Game.Net.Inventory;

public sealed partial class InventoryController
{
    private const string g_inventoryFileName = "drumoinv.json";

    // Changes not yet sent live only here, so they are written twice: a damaged file comes back from the other.
    private const string g_spareSuffix = ".spare";

    private bool m_saveFailureReported;

    /// <summary>
    /// Raised at the first save that fails, with the file and the reason; later failures are silent, since every send
    /// retries the save and the server still gets each change.
    /// </summary>
    public event Action<string, string>? LocalSaveFailed;

    // The id comes from the server; escaped, it cannot name another folder.
    public static string GetFileName(string? userID) => $"{Uri.EscapeDataString(userID ?? "")}_{g_inventoryFileName}";

    public static string GetFilePath(string? userID) =>
        $"{FileEncryption.PrivatePersistentPath()}/{GetFileName(userID)}";

    public override bool LoadContent()
    {
        m_bLoaded = true;
        var path = GetFilePath(m_GetUserID());
        var damaged = new List<string>();
        foreach (var copy in (string[])[path, path + g_spareSuffix])
        {
            if (!TovanFile.Exists(copy))
                continue;
            if (Read(copy) is { } saved)
            {
                UpdateInventoryData(saved.items!, saved.dirtyItems ?? [], fromServer: false);
                m_inventoryToken = saved.token;
                m_postSequence = saved.sequence;
                if (damaged.Count > 0)
                    Log.Warning($"InventoryController - {damaged[0]} was damaged, so its spare {copy} was read.");
                return true;
            }
            damaged.Add(copy);
        }
        if (damaged.Count > 0)
            Log.Error(
                $"InventoryController - Error loading from disk: no inventory in {string.Join(" or ", damaged)}."
            );
        return true;
    }

    private static InventoryDiskSchema? Read(string path)
    {
        try
        {
            var saved = JSONHelper.Parse<InventoryDiskSchema>(TovanFile.ReadAllText(path));
            if (saved?.items is not null)
                return saved;
            // It may hold progress that the server never got.
            Disk.SetAside(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"InventoryController - {path} could not be read: {error.Message}");
        }
        return null;
    }

    public override void Cleanup()
    {
        Save();
        base.Cleanup();
    }

    public bool Save(bool forceSave = false)
    {
        var userID = m_GetUserID();
        if (!(forceSave || IsReadyForUse()) || userID != m_queryUserID)
            return false;
        var path = GetFilePath(userID);
        try
        {
            var text = JSONHelper.ToJson(GetSaveStorageDict(), Formatting.None);
            TovanFile.WriteAllText(path, text);
            TovanFile.WriteAllText(path + g_spareSuffix, text);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error("InventoryController: " + error.Message);
            // The player is told once; the log keeps every failure.
            if (!m_saveFailureReported)
            {
                m_saveFailureReported = true;
                LocalSaveFailed?.Invoke(path, Plainly(path, error));
            }
            return false;
        }
    }

    private static string Plainly(string path, Exception error) =>
        Disk.FolderExists(path) ? "a folder of the same name stands in the way"
        : error is UnauthorizedAccessException ? "the system does not allow the game to write there"
        : error.Message;

    private InventoryDiskSchema GetSaveStorageDict() =>
        new(
            m_inventoryToken,
            [.. m_InventoryData.Values.Select(item => item.ViewModel())],
            [.. m_InventoryData.Keys.Where(IsItemDirty)],
            m_postSequence
        );
}
