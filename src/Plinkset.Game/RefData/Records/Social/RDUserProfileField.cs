/*
 * Describes a profile field: its item, visibility, display order, and both a text key and a
 * fallback text for its wording.
 */
namespace Plinkset.Game.RefData.Records.Social;

[RefDataRecord(IntegersOnly = true)]
[Depot("UserProfileFields_5_1", 30)]
public sealed partial class RDUserProfileField : BaseEntityDocument
{
    [EntityReference<RDItem>]
    public string? viewData;

    public string? fieldName;
    public bool IsVisible;
    public string? FallbackText;

    [TextKey]
    public string? localization;

    public int displayOrder;
}
