namespace Plinkset.Game.Social;

/// <summary>The player's lifetime round statistics, one trait for each field of the public profile.</summary>
public sealed class BingoRecordItem : InventoryItem
{
    private const string SchemaVersionTrait = "schema_version";

    public int GetSchemaVersion() => GetTraitInt(SchemaVersionTrait, 1);

    public void SetSchemaVersion(int version)
    {
        if (version > GetSchemaVersion())
            SetItemTrait(SchemaVersionTrait, version);
    }

    public int GetStatistic(string profileField) => GetTraitInt(TraitOf(profileField));

    public void SetStatistic(string profileField, int value) => SetItemTrait(TraitOf(profileField), value);

    // Stored inventories spell this one differently from the profile service.
    private static string TraitOf(string profileField) =>
        profileField is nameof(PXPublicUserProfileData.total_power_ups_used) ? "total_powerups_used" : profileField;
}
