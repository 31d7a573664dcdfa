using Corvane.CommonSdk.Zuli;

namespace Plinkset.Game.Analytics.Starters;

/// <summary>Starts the service behind the device id that all of the maker's apps share.</summary>
public sealed class CVZuli : TovanController
{
    private bool isInitialized;

    public void Init()
    {
        ZuliService.Init();
        isInitialized = true;
    }

    /// <summary>Empty before sign-in, and when the id cannot be had.</summary>
    public string GetZuli()
    {
        try
        {
            return isInitialized ? ZuliService.Service.GetIdentifier() ?? "" : "";
        }
        catch (Exception)
        {
            return "";
        }
    }
}
