/*
 * Registers row 19 of the creation table, which builds the extra-call price tiers from the data
 * store.
 */
namespace Plinkset.Game;

public sealed partial class Plinkset
{
    public ExtraCallsPriceTiers extraCallsPriceTiers { get; private set; } = null!;

    private void AddRecordRows(CreationTable table) =>
        table.Register(19, () => extraCallsPriceTiers = new ExtraCallsPriceTiers(dataStoreController));
}
