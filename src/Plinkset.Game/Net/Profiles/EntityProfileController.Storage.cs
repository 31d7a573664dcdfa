namespace Plinkset.Game.Net.Profiles;

public partial class EntityProfileController
{
    // Whose changes are queued. Noted at load, since a logout forgets the user before it saves.
    private string? m_queueOwner;

    private static string PROFILE_DISK_PATH => Host.Current.Folders.Data + "/unsent_profile.bin";

    public override void Cleanup()
    {
        if (m_queuedProfileChanges.Count > 0)
            SaveToDisk();
        base.Cleanup();
    }

    public void ForceSaveToDisk() => SaveToDisk();

    public void SaveToDisk()
    {
        if (string.IsNullOrEmpty(m_queueOwner))
            return;
        try
        {
            TovanFile.WriteAllText(
                PROFILE_DISK_PATH,
                JSONHelper.ToJson(new UnsentChanges(m_queueOwner, m_queuedProfileChanges))
            );
            Log.Info($"Profile - Persisted {m_queuedProfileChanges.Count} profile changes to disk");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error("Failed to save local logs:" + error.Message);
        }
    }

    public void LoadFromDisk()
    {
        m_queueOwner = m_getUserID();
        try
        {
            if (!TovanFile.Exists(PROFILE_DISK_PATH))
                return;
            var saved = JSONHelper.Parse<UnsentChanges>(TovanFile.ReadAllText(PROFILE_DISK_PATH));
            if (saved?.Changes is null)
            {
                // The changes are lost, but the profile still holds what the service accepted before.
                Log.Warning("Error creating log stream. " + PROFILE_DISK_PATH + " holds no profile changes");
                return;
            }
            if (saved.UserID != m_queueOwner)
                return;
            Log.Info($"Reusing log stream, found {saved.Changes.Count} entries");
            foreach (var (key, value) in saved.Changes)
                m_queuedProfileChanges.TryAdd(key, AsQueuedValue(value));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error("Error creating log stream. " + error.Message);
        }
    }

    // JSON keeps a number without its kind; the profile's numbers are 32-bit integers and floats, and a value read back
    // must equal the one that is queued again, or it would be sent twice.
    private static object AsQueuedValue(object value) =>
        value switch
        {
            long whole when whole is >= int.MinValue and <= int.MaxValue => (int)whole,
            double fraction => (float)fraction,
            _ => value,
        };

    private sealed record UnsentChanges(string? UserID, Dictionary<string, object>? Changes);
}
