/*
 * Presents one server record to the profile screen, replacing null text with empty strings and
 * reading the record on each access, while DisplayName comes from the creator and can be changed.
 */
namespace Plinkset.Game.Core.Targeting;

/// <summary>One statistic of the profile screen.</summary>
public sealed class UserProfileField(RDUserProfileField m_fieldData, string displayName, ItemController items)
{
    public string DisplayName { get; set; } = displayName;
    public string Reference => m_fieldData.reference ?? "";

    /// <summary>The statistic's key in the public profile.</summary>
    public string FieldName => m_fieldData.fieldName ?? "";

    public string ViewData => m_fieldData.viewData ?? "";
    public string FallbackText => m_fieldData.FallbackText ?? "";
    public bool IsVisible => m_fieldData.IsVisible;
    public int DisplayOrder => m_fieldData.displayOrder;
    /// <summary>
    /// Looked up anew on each access, with ViewData as the item's reference.
    /// </summary>
    public ItemView m_itemView => items.Get(ViewData);
}
