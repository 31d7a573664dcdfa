using Corvane.AnalyticsSdk.Builders;

namespace Corvane.AnalyticsSdk;

public interface IAnalyticsService : IRecordFactory
{
    void AppInitialized();
}
