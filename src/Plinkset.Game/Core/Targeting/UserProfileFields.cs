namespace Plinkset.Game.Core.Targeting;

public sealed class UserProfileFields(DataStoreController dataStore) : DepotController<RDUserProfileField>(dataStore)
{
    // Both are built after this controller, so they are fetched once every controller exists.
    private Localizations? m_localizations;
    private ItemController? m_items;

    public override void Initialize()
    {
        var game = CasualGame.Get();
        m_localizations = game.m_localization;
        m_items = game.m_items;
        base.Initialize();
    }

    public bool IsReady() => m_bInitialized && GetDepot().IsValid();

    public List<UserProfileField> GetFields() => GetDepot().GetDocuments().ConvertAll(CreateField);

    /// <returns>The fields by their statistic's key, or null before the data has arrived.</returns>
    public Dictionary<string, UserProfileField>? GetFieldMap() =>
        IsReady()
            ? GetFields().GroupBy(field => field.FieldName).ToDictionary(same => same.Key, same => same.Last())
            : null;

    private UserProfileField CreateField(RDUserProfileField record)
    {
        var key = record.localization ?? "";
        return new UserProfileField(record, m_localizations!.TranslateString(key, key, false), m_items!);
    }
}
