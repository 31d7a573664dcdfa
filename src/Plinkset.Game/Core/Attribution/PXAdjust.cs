namespace Plinkset.Game.Core.Attribution;

public sealed class PXAdjust(IAttributionService service, AttributionSettings settings) : TovanAdjust(service)
{
    public override void Initialize(Func<string?> getUserID, Device device, string appCD, string zuli)
    {
        base.Initialize(getUserID, device, appCD, zuli);
        foreach (var (eventID, token) in settings.eventTokens.Index())
            RegisterEvent(eventID, token);
    }

    protected override string GetAppToken() => settings.appToken;

    protected override string GetRevenueEventString() => settings.revenueToken;

    protected override void SendAdjustRevenueValueEvent(double currencyAmount)
    {
        var marketing = CasualGame.Get().m_marketingAnalytics;

        // In cents, because a price held as a float lies a hair above or below its band's edge.
        (PXAdjustEvent band, Action report) = Math.Round(currencyAmount * 100) switch
        {
            <= 499 => (PXAdjustEvent.LowPurchaseValue, marketing.LogLowPurchaseValue),
            <= 1999 => (PXAdjustEvent.MidPurchaseValue, marketing.LogMidPurchaseValue),
            _ => (PXAdjustEvent.HighPurchaseValue, (Action)marketing.LogHighPurchaseValue),
        };
        report();
        SendAdjustEvent((int)band);
    }
}
