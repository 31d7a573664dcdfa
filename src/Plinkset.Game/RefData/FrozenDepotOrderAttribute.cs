namespace Plinkset.Game.RefData;

/// <summary>The depots that come first in one of the catalogue's orders, as they are listed.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class FrozenDepotOrderAttribute(DepotOrder order, params string[] keys) : Attribute
{
    public DepotOrder Order => order;

    public IReadOnlyList<string> Keys => keys;
}
