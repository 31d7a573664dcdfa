namespace Plinkset.Game.RefData;

/// <summary>
/// Declares the depot that holds this record type: its key in a snapshot and the number of records it is sized for.
/// The generator makes it a field of the <see cref="DepotCatalogueAttribute">catalogue</see> and registers it, after
/// the depots of <see cref="FrozenDepotOrderAttribute"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class DepotAttribute(string key, int entityLimit) : Attribute
{
    public string Key => key;

    public int EntityLimit => entityLimit;
}
