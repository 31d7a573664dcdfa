/*
 * Gathers profile changes by field and sends them in batches, so that of several changes to a
 * field between two dispatches only the latest is sent. Update waits for the sync timer and for a
 * batch in flight, then dispatches when online or saves the queue to disk when not. A change stays
 * queued while it is being sent, and OnDispatched removes it only on success, so a failed batch
 * goes out again.
 */
namespace Plinkset.Game.Net.Profiles;

public partial class EntityProfileController
{
    private readonly float m_syncInterval = 5;
    private const float DISPATCH_BACKOFF_MULTIPLIER = 2;
    private const float MAX_DISPATCH_BACKOFF = 1000;

    private readonly Dictionary<string, object> m_queuedProfileChanges = [];
    private readonly Dictionary<string, object> m_inFlighProfileChanges = [];
    private readonly Dictionary<string, object> m_acceptedChanges = [];
    private float m_syncCount;
    private float m_dispatchBackoff;

    public void UpdateUserProfile(string fieldName, int newValue) => InternalUpdateUserProfile(fieldName, newValue);

    public void UpdateUserProfile(string fieldName, float newValue) => InternalUpdateUserProfile(fieldName, newValue);

    public void UpdateUserProfile(string fieldName, string newValue) => InternalUpdateUserProfile(fieldName, newValue);

    public void UpdateUserProfile(string fieldName, bool newValue) => InternalUpdateUserProfile(fieldName, newValue);

    /// <summary>Queues a number, flag or text for the next dispatch, unless the service already has it.</summary>
    internal void InternalUpdateUserProfile(string fieldName, object newValue)
    {
        // Equality includes the type, so an int 1 does not equal a float 1. With 5 accepted and 6
        // queued, setting 5 again just drops the 6.
        if (newValue.Equals(m_acceptedChanges.GetValueOrDefault(fieldName)))
            m_queuedProfileChanges.Remove(fieldName);
        else
            m_queuedProfileChanges[fieldName] = newValue;
    }

    public override void Update(float deltaTime)
    {
        if (m_queuedProfileChanges.Count == 0)
            return;
        if (m_syncCount > 0)
            m_syncCount -= deltaTime;
        if (m_syncCount > 0 || m_inFlighProfileChanges.Count > 0)
            return;

        // Set before the dispatch, so that a failure's longer delay is not overwritten even if the
        // answer comes at once.
        m_syncCount = m_syncInterval;
        if (m_isOnline())
            DispatchProfileUpdate();
        else
            SaveToDisk();
    }

    public void DispatchProfileUpdate()
    {
        foreach (var (key, value) in m_queuedProfileChanges)
        {
            m_inFlighProfileChanges[key] = value;
            // Until an answer comes, nobody knows which value the service holds for the key.
            m_acceptedChanges.Remove(key);
        }
        // The request gets its own copy because OnDispatched clears this dictionary.
        m_WebSend(
            new ProfileUpdateRequest(
                m_endpoint,
                new(m_inFlighProfileChanges),
                response => OnDispatched(response.Success)
            )
        );
    }

    private void OnDispatched(bool success)
    {
        if (success)
        {
            m_dispatchBackoff = 0;
            foreach (var (key, value) in m_inFlighProfileChanges)
            {
                m_acceptedChanges[key] = value;
                // A newer value queued during the flight differs from the sent one and stays for
                // the next batch.
                if (value.Equals(m_queuedProfileChanges.GetValueOrDefault(key)))
                    m_queuedProfileChanges.Remove(key);
            }
        }
        else
        {
            // Failures in a row wait 10, 20, 40 seconds and so on, up to 1000; a success makes the
            // next failure start from 10 again.
            var delay = Math.Max(m_dispatchBackoff, m_syncInterval) * DISPATCH_BACKOFF_MULTIPLIER;
            m_syncCount = m_dispatchBackoff = Math.Min(delay, MAX_DISPATCH_BACKOFF);
        }
        m_inFlighProfileChanges.Clear();
        // Saved after either outcome, so that changes the service has accepted do not come back
        // from disk at the next load.
        SaveToDisk();
    }
}
