namespace Plinkset.Game;

public sealed partial class Plinkset
{
    public CurrencyScales m_currencyScales { get; private set; } = null!;

    protected override ItemController CreateItemController() => new PXItemController(m_dataStoreController);

    partial void AddRoomRows(CreationTable table)
    {
        table.Register(20, () => m_currencyScales = new CurrencyScales(m_dataStoreController));
    }
}
