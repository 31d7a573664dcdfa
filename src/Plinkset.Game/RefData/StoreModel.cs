using Newtonsoft.Json;

namespace Plinkset.Game.RefData;

/// <summary>The registry of the depots of one snapshot of reference data.</summary>
public abstract partial class StoreModel
{
    private readonly OrderedDictionary<string, IBaseDepotEntity> registeredDepots = [];
    private readonly Dictionary<string, string> classToDepotName = [];
    private List<string> m_overrideDepotQueryNames = [];

    // Events ask for their depots every frame; a type's name and two lookups by string took a tenth of a frame's update.
    private readonly Dictionary<Type, IBaseDepotEntity?> m_depotsByType = [];

    /// <summary>Set by the owning controller before any depot is read.</summary>
    [JsonIgnore]
    public AppBuild App { get; set; } = AppBuild.Unknown;

    /// <summary>The depots by name, in the order of their first registration.</summary>
    [JsonIgnore]
    public IReadOnlyDictionary<string, IBaseDepotEntity> Depots => registeredDepots;

    /// <summary>Merges a decoded snapshot into this model; false when it is of another catalogue.</summary>
    public abstract bool OnDataStoreUpdated(StoreModel? newDataStore, DataSource dataSource);

    public VersionPlatform GetPlatform() => App.Platform;

    public Version GetVersion() => App.Version;

    public void RegisterDepot(string depotName, IBaseDepotEntity depot, DataSource dataSource)
    {
        registeredDepots[depotName] = depot;
        classToDepotName[depot.GetClassName()] = depotName;
        m_depotsByType.Clear();
        depot.SetDataSource(dataSource);
        depot.SetParentModel(this);
        depot.PostProcessData();
    }

    public IBaseDepotEntity? GetDepotByClass(string? className) =>
        className is not null && classToDepotName.TryGetValue(className, out var name) ? registeredDepots[name] : null;

    /// <summary>As <see cref="GetDepotByClass"/> with the type's name.</summary>
    public IBaseDepotEntity? GetDepotByType(Type recordType)
    {
        if (!m_depotsByType.TryGetValue(recordType, out var depot))
            m_depotsByType[recordType] = depot = GetDepotByClass(recordType.Name);
        return depot;
    }

    public string GetDepotName(IBaseDepotEntity? depot) =>
        registeredDepots.FirstOrDefault(entry => entry.Value == depot).Key ?? "";

    public string GetDepotClassName(string depotName) =>
        classToDepotName.FirstOrDefault(entry => entry.Value == depotName).Key ?? depotName;

    /// <summary>Narrows the next query, and only that one, to these depots.</summary>
    public void SetOverrideQueryDepots(IEnumerable<string> depotNames) => m_overrideDepotQueryNames = [.. depotNames];

    public bool AreOverrideDepotsSet() => m_overrideDepotQueryNames.Count > 0;

    /// <summary>The names of the depots to ask the server for. Uses up the override list.</summary>
    public List<string> GetMetadata()
    {
        if (!AreOverrideDepotsSet())
            return [.. registeredDepots.Keys];

        var names = m_overrideDepotQueryNames;
        m_overrideDepotQueryNames = [];
        return names;
    }
}
