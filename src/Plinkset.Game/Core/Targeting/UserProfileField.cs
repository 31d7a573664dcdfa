namespace Plinkset.Game.Core.Targeting;

/// <summary>One statistic of the profile screen.</summary>
public sealed class UserProfileField(RDUserProfileField fieldData, string displayName, ItemController items)
{
    public string DisplayName { get; set; } = displayName;
    public string Reference => fieldData.reference ?? "";

    /// <summary>The statistic's key in the public profile.</summary>
    public string FieldName => fieldData.fieldName ?? "";

    public string ViewData => fieldData.viewData ?? "";
    public string FallbackText => fieldData.FallbackText ?? "";
    public bool IsVisible => fieldData.IsVisible;
    public int DisplayOrder => fieldData.displayOrder;
    public ItemView m_itemView => items.Get(ViewData);
}
