namespace Plinkset.StandIns.Ads;

public enum AdSupply
{
    Plenty,

    /// <summary>Every load comes back empty.</summary>
    NoFill,

    /// <summary>Ads load but cannot be shown.</summary>
    Broken,
}
