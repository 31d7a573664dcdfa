/*
 * Wraps one share record and turns a missing reference or URL into an empty string, so readers
 * need no null check.
 */
namespace Plinkset.Game.Progression;

public sealed class SharableAction(RDSharableAction shareData)
{
    public RDSharableAction m_shareData { get; } = shareData;
    public RDSharableAction.ShareType type => m_shareData.type;
    public string reference => m_shareData.reference ?? "";
    public string URL => m_shareData.URL ?? "";
}
