/*
 * Supplies the game's tokens to TovanAdjust and adds a price band to each purchase, reported to
 * both marketing and attribution.
 */
namespace Plinkset.Game.Core.Attribution;

public sealed class PXAdjust(IAttributionService service, AttributionSettings settings) : TovanAdjust(service)
{
    public override void Initialize(Func<string?> getUserID, Device device, string appCD, string zuli)
    {
        base.Initialize(getUserID, device, appCD, zuli);
        // A token's place in the list becomes its event id: the fourth token, at index 3, is the
        // one sent for Level10.
        foreach (var (eventID, token) in settings.eventTokens.Index())
            RegisterEvent(eventID, token);
    }

    protected override string GetAppToken() => settings.appToken;

    protected override string GetRevenueEventString() => settings.revenueToken;

    protected override void SendAdjustRevenueValueEvent(
        string transactionId,
        double currencyAmount,
        string currencyCode
    )
    {
        // The upper bounds are inclusive: 4.99 is low, 5.00 and 19.99 are mid, and 20.00 is high.
        var marketing = CasualGame.Get().m_marketingAnalytics;
        (PXAdjustEvent band, Action report) = currencyAmount switch
        {
            <= 4.99 => (PXAdjustEvent.LowPurchaseValue, marketing.LogLowPurchaseValue),
            <= 19.99 => (PXAdjustEvent.MidPurchaseValue, marketing.LogMidPurchaseValue),
            _ => (PXAdjustEvent.HighPurchaseValue, (Action)marketing.LogHighPurchaseValue),
        };
        report();
        SendAdjustEvent((int)band);
    }
}
