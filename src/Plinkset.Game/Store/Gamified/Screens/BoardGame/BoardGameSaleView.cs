namespace Plinkset.Game.Store.Gamified.Screens.BoardGame;

/// <summary>The board-game theme, and the quests drawn on it: a winding board to walk, reels to spin and packs of spins to buy.</summary>
public sealed partial class BoardGameSaleView : BoardSaleView
{
    public const string PrefabPath = "Prefabs/GamifiedSales/BoardGameSale/BoardGameSaleView";
}
