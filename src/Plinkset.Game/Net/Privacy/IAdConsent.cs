namespace Plinkset.Game.Net.Privacy;

/// <summary>Where the ad SDKs take the player's consent.</summary>
public interface IAdConsent
{
    void SetMediationConsent(bool granted);

    void SetNetworkMetaData(string category, string key, string value);
}
