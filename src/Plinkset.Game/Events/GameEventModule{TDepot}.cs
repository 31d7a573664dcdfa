namespace Plinkset.Game.Events;

/// <summary>A module of the game, whose depot may take what only the game's root holds.</summary>
public abstract class GameEventModule<TDepot> : EventModule<TDepot>
    where TDepot : TovanController
{
    public sealed override ModuleTable Table => ModuleTable.Game;

    protected Plinkset Game => (Plinkset)Root;

    protected sealed override TDepot Create(CasualGame root) => Create((Plinkset)root);

    protected abstract TDepot Create(Plinkset game);
}
