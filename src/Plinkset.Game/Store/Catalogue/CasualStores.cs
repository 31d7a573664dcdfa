namespace Plinkset.Game.Store.Catalogue;

/// <summary>The store layouts: which tabs a store window shows and what each of them sells.</summary>
public sealed class CasualStores(DataStoreController dataStore, StoreOfferSets offerSets, CasualGame game)
    : DepotController<RDCasualStore, CasualStore>(dataStore)
{
    public const string UpgradeSwitch = "new_store";
    public const string MainStoreSetting = "main_store_reference_8_1";

    /// <summary>Every store entry asks anew, so a switch that changes takes effect at the next opening.</summary>
    public bool IsStoreUpgradeEnabled() => game.m_features.GetValue(UpgradeSwitch);

    public string? GetHelpURL() => game.m_gameSettings.GetString("stores_help");

    /// <summary>The layout that the store windows open, or null when the setting names none.</summary>
    public CasualStore? GetMainStore() => Get(game.m_gameSettings.GetString(MainStoreSetting));

    protected override CasualStore? Create(string reference) =>
        GetDepot().Get(reference) is { } record ? new(record, offerSets) : null;
}
