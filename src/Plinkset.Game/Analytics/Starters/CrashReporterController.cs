/*
 * Has the crash reporter check its dependencies on start-up, and passes on the ids that label its
 * reports.
 */
namespace Plinkset.Game.Analytics.Starters;

/// <summary>Tells the crash reporter whose game it is watching.</summary>
public sealed class CrashReporterController(ICrashReporter reporter) : TovanController
{
    // Set once the reporter has all it needs.
    private ICrashReporter? m_app;

    public override void Initialize()
    {
        base.Initialize();
        // The result comes through a callback: null means that nothing is missing, and any other
        // value is logged as the reason.
        reporter.CheckDependencies(missing =>
        {
            if (missing is null)
                m_app = reporter;
            else
                Log.Error($"Could not resolve all dependencies of the crash reporter: {missing}");
        });
    }

    public override void Cleanup()
    {
        base.Cleanup();
        // Only the reference is dropped; the reporter itself is not told to stop.
        m_app = null;
    }

    public void SetUserID(string userID) => reporter.SetUserId(userID);

    public void SetZuli(string zuli) => reporter.SetCustomKey("zuli", zuli);

    public void SetLoadedAdIdentifier(string id) => reporter.SetCustomKey("AdCreativeIdentifier", id);
}
