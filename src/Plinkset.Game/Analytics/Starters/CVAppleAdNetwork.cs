namespace Plinkset.Game.Analytics.Starters;

/// <summary>The front of the ad-network attribution, which this platform does not have.</summary>
public sealed class CVAppleAdNetwork : TovanController
{
    public void Init(string rtsGameName) { }

    public void ShowIDFAConsentDialog() { }

    public bool IsIDFAPermitted() => false;
}
