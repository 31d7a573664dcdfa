namespace Plinkset.Game.Economy;

public sealed class PXItemController(DataStoreController dataStore) : ItemController(dataStore)
{
    public override string GetFallbackReference(string reference) =>
        ItemConstants.Puzzle.IsPuzzlePiece(reference) ? "generic_puzzle" : base.GetFallbackReference(reference);
}
