namespace Plinkset.Game;

public sealed partial class Plinkset
{
    public PXAnalyticsAV2 m_analyticsAV2 { get; private set; } = null!;

    partial void AddAnalyticsRows(CreationTable table) =>
        table.Register(2, () => m_analyticsAV2 = new PXAnalyticsAV2(m_cvAnalytics));
}
