using Newtonsoft.Json;

namespace Plinkset.Game.Net.Inventory;

public sealed partial class InventoryController
{
    private const string g_inventoryFileName = "drumoinv.json";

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
        try
        {
            var path = GetFilePath(userIDFunc());
            if (!TovanFile.Exists(path))
                return true;
            var saved = JSONHelper.Parse<InventoryDiskSchema>(TovanFile.ReadAllText(path));
            if (saved?.items is null)
            {
                // It may hold progress that the server never got.
                Disk.SetAside(path);
                throw new InvalidDataException("The file holds no inventory.");
            }
            UpdateInventoryData(saved.items, saved.dirtyItems ?? [], fromServer: false);
            m_inventoryToken = saved.token;
            m_postSequence = saved.sequence;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Error("InventoryController - Error loading from disk: " + error.Message);
        }
        return true;
    }

    public override void Cleanup()
    {
        Save();
        base.Cleanup();
    }

    public bool Save(bool forceSave = false)
    {
        var userID = userIDFunc();
        if (!(forceSave || IsReadyForUse()) || userID != m_queryUserID)
            return false;
        var path = GetFilePath(userID);
        try
        {
            TovanFile.WriteAllText(path, JSONHelper.ToJson(GetSaveStorageDict(), Formatting.None));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!m_saveFailureReported)
            {
                m_saveFailureReported = true;
                Log.Error("InventoryController: " + error.Message);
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
