namespace Plinkset.Game.Core.Targeting;

/// <summary>Switches that the server turns on by key. One that the data lacks is off.</summary>
public sealed class Features(DataStoreController dataStore) : DepotController<RDFeature, RDFeature>(dataStore)
{
    public override RDFeature? Get(string? reference) => reference is null ? null : Create(reference);

    public bool GetValue(string? reference) => Get(reference) is { enabled: true };

    protected override RDFeature? Create(string reference) => GetDepot().Get(reference);
}
