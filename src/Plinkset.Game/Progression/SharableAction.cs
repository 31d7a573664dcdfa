namespace Plinkset.Game.Progression;

public sealed class SharableAction(RDSharableAction shareData)
{
    public RDSharableAction.ShareType type => shareData.type;
    public string reference => shareData.reference ?? "";
    public string URL => shareData.URL ?? "";
}
