/*
 * Supplies the app's identity, its game state and the analytics model, whose property starts out
 * null and is set by the factory registered under 2.
 */
namespace Plinkset.Game;

public sealed partial class Plinkset
{
    public PXAnalyticsAV2 m_analyticsAV2 { get; set; } = null!;

    protected override CVCommon CreateCVCommon() =>
        new("plinkset", "com.tovan.plinkset", new CVApplicationCD(googlePlay: 1, iOS: 2, amazon: 3, webGL: 4));

    protected override CasualGameState CreateGameState() => new PXGameState();

    private void AddAnalyticsRows(CreationTable table) =>
        table.Register(2, () => m_analyticsAV2 = new PXAnalyticsAV2(this, m_cvAnalytics));
}
