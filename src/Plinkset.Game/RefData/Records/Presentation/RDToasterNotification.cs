/*
 * Holds the title and text of a toaster notification; either may be null.
 */
namespace Plinkset.Game.RefData.Records.Presentation;

[RefDataRecord(IntegersOnly = true)]
[Depot("Toasters_5_8", 15)]
public sealed partial class RDToasterNotification : BaseEntityDocument
{
    public string? sTitle;
    public string? sText;
}
