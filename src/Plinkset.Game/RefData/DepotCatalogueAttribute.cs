namespace Plinkset.Game.RefData;

/// <summary>Marks the store model that holds every <see cref="DepotAttribute">declared depot</see> as a field.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class DepotCatalogueAttribute : Attribute;
