namespace Plinkset.Game.Core.Targeting;

public sealed class UserProfileFields(CasualGame game) : DepotController<RDUserProfileField>(game.m_dataStoreController)
{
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
        return new UserProfileField(record, game.m_localization.TranslateString(key, key, false), game.m_items);
    }
}
