namespace Plinkset.Game.Events;

/// <summary>A module of the framework, whose depot the framework's root builds from what it holds.</summary>
public abstract class EventModule<TDepot> : EventModule
    where TDepot : TovanController
{
    public override ModuleTable Table => ModuleTable.Framework;

    public sealed override Type DepotType => typeof(TDepot);

    public TDepot Depot => (TDepot)Controller!;

    private protected override TovanController CreateController(CasualGame root) => Create(root);

    protected abstract TDepot Create(CasualGame root);
}
