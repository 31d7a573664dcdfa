using Plinkset.Game.Analytics.Starters;

namespace Plinkset.StandIns.Marketing;

/// <summary>Writes marketing events to the game's log. Nothing leaves the machine.</summary>
public sealed class LocalMarketingAnalytics : IMarketingAnalytics
{
    public void LogEvent(string eventName) => Log.Info($"Marketing event: {eventName}");
}
