/*
 * Fills one AnalyticsCallbacks through chained calls and hands it out once. Create starts from the
 * defaults and From starts from a copy, and the setters named after the properties pass through
 * Set, which changes the held record in place and returns the builder. Build swaps the field for
 * null, so a setter called after it throws instead of changing callbacks that are already in use.
 */
namespace Corvane.AnalyticsSdk;

public sealed class AnalyticsCallbacksBuilder
{
    private AnalyticsCallbacks? m_callbacks;

    private AnalyticsCallbacksBuilder(AnalyticsCallbacks callbacks) => m_callbacks = callbacks;

    public static AnalyticsCallbacksBuilder Create() => new(new());

    /// <summary>
    /// The empty "with" makes a shallow copy: later calls replace delegates in the copy and leave
    /// the caller's record as it was.
    /// </summary>
    public static AnalyticsCallbacksBuilder From(AnalyticsCallbacks callbacks) => new(callbacks with { });

    public AnalyticsCallbacksBuilder Identifiers(Func<Dictionary<IdType, string?>?> read) =>
        Set(to => to.Identifiers = read);

    public AnalyticsCallbacksBuilder ConnectionType(Func<ConnectionType> read) => Set(to => to.ConnectionType = read);

    public AnalyticsCallbacksBuilder DeviceToken(Func<string?> read) => Set(to => to.DeviceToken = read);

    public AnalyticsCallbacksBuilder GameBalances(Func<GameBalances?> read) => Set(to => to.GameBalances = read);

    public AnalyticsCallbacksBuilder OpenInfo(Func<string?> read) => Set(to => to.OpenInfo = read);

    public AnalyticsCallbacksBuilder OpenMethod(Func<AppOpenMethod> read) => Set(to => to.OpenMethod = read);

    public AnalyticsCallbacksBuilder PlayerState(Func<PlayerState?> read) => Set(to => to.PlayerState = read);

    public AnalyticsCallbacksBuilder SessionEndCustomData(Func<Dictionary<string, string>?> read) =>
        Set(to => to.SessionEndCustomData = read);

    public AnalyticsCallbacksBuilder SessionStartCustomData(Func<Dictionary<string, string>?> read) =>
        Set(to => to.SessionStartCustomData = read);

    /// <summary>Hands the callbacks over; a second call gives null.</summary>
    public AnalyticsCallbacks? Build() => Interlocked.Exchange(ref m_callbacks, null);

    private AnalyticsCallbacksBuilder Set(Action<AnalyticsCallbacks> change)
    {
        // The null check comes before the change is run, so a spent builder fails without touching
        // the record it gave away.
        change(m_callbacks ?? throw new InvalidOperationException("The callbacks have been built already."));
        return this;
    }
}
