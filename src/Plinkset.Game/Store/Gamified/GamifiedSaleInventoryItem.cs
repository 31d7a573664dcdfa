namespace Plinkset.Game.Store.Gamified;

/// <summary>A player's place in one themed spin sale. When the sale makes its own currency, this item's quantity is it.</summary>
public sealed class GamifiedSaleInventoryItem : GameEventMetaItem
{
    public const string TotalProgress = "total_progress";
    public const string HeadStart = "head_start";

    public int GetTotalProgress() => GetTraitInt(TotalProgress);

    public void SetTotalProgress(int progress) => SetItemTrait(TotalProgress, progress);

    /// <summary>0 until the screen has rolled one.</summary>
    public int GetHeadStart() => GetTraitInt(HeadStart);

    public void SetHeadStart(int headStart) => SetItemTrait(HeadStart, headStart);
}
