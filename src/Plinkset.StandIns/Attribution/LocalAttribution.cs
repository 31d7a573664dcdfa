/*
 * Gives the install a lasting random id, reports it as organic and writes events to the log. Start
 * sets the id before it calls back, and ForgetDevice erases it.
 */
using Plinkset.Game.Core.Attribution;

namespace Plinkset.StandIns.Attribution;

/// <summary>Calls every install organic, and keeps the events in the log instead of sending them anywhere.</summary>
public sealed class LocalAttribution : IAttributionService
{
    private const string AdidKey = "stand_in_attribution_id";
    private const string Organic = "Organic";

    public string Adid { get; private set; } = "";

    public void Start(
        AttributionConfig config,
        IReadOnlyDictionary<string, string> sessionParameters,
        Action<InstallAttribution> onAttribution
    )
    {
        // A stored id wins over the new one; writing the result back makes a first-time id persist
        // for later starts.
        Adid = Prefs.GetString(AdidKey, Guid.NewGuid().ToString("N"));
        Prefs.SetString(AdidKey, Adid);
        onAttribution(new InstallAttribution { Network = Organic, TrackerName = Organic });
    }

    public void Track(AttributionEvent attributionEvent) => Log.Info($"Attribution event {attributionEvent.Token}");

    public void CheckForNewAttStatus() => Log.Info("Attribution: nothing is tracked on the desktop");

    public void ForgetDevice()
    {
        // Both copies go, so the next Start creates a different id.
        Adid = "";
        Prefs.Delete(AdidKey);
    }
}
