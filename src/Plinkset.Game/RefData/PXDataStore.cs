/*
 * Binds the generic casual data store to the game's own catalogue.
 */
namespace Plinkset.Game.RefData;

public sealed class PXDataStore : CasualDataStore<PXDataStoreModel>;
