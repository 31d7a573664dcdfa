namespace Plinkset.Game.RefData;

/// <summary>Serves the records of one depot. Features find it by the name of its record type.</summary>
public abstract class DepotController : TovanController
{
    protected DepotController(DataStoreController dataStoreController, Type primaryClass)
    {
        m_dataStoreController = dataStoreController;
        dataStoreController.GetBaseStoreData().RegisterDepotController(primaryClass.Name, this);
    }

    protected DataStoreController m_dataStoreController { get; }

    /// <summary>Runs once the data and the inventory have arrived, to bring saved state up to date.</summary>
    public virtual void PerformMigrations() { }

    /// <summary>Runs once the events have started, to connect models across depots.</summary>
    public virtual void PerformDepotLinkage() { }

    /// <summary>The current depot of a record type. A load replaces depots, so never keep one.</summary>
    protected DepotEntity<TRecord> GetDepot<TRecord>()
        where TRecord : BaseEntityDocument =>
        m_dataStoreController.GetBaseStoreData().GetDepotByType(typeof(TRecord)) as DepotEntity<TRecord> ?? new();
}
