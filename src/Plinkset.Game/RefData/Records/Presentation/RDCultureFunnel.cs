/*
 * Describes a culture on offer: its name, string tags, whether it can be selected and whether it
 * reads right to left.
 */
namespace Plinkset.Game.RefData.Records.Presentation;

[RefDataRecord(IntegersOnly = true)]
[Depot("M25_CultureFunnels", 15)]
public sealed partial class RDCultureFunnel : BaseEntityDocument
{
    public string? culture;
    public Dictionary<string, string>? tags = [];
    public string? displayName = "";
    /// <summary>
    /// False by default, so data has to switch a culture on.
    /// </summary>
    public bool selectable;
    public bool rightToLeft;
}
