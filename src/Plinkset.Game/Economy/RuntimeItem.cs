namespace Plinkset.Game.Economy;

/// <summary>How an item behaves when it is granted. A plain item yields itself.</summary>
public class RuntimeItem(string reference)
{
    public RuntimeItem(BaseEntityDocument record)
        : this(record.reference ?? "") { }

    public string reference { get; } = reference;

    public virtual List<RewardSourceData> GetFinalRewards(int quantity) =>
        [new(RewardSource.Generic, RewardGroup.OfDrawn([new Reward(reference, quantity)]))];

    public virtual bool IsLevelledItem() => false;

    public virtual bool IsNewItem() => false;

    public virtual bool CanPutInChest() => true;

    /// <summary>The factor on this item's desirability in dynamic reward groups.</summary>
    public virtual float GetDRGModifier() => 1;

    public virtual void GetLevelDelta(
        int quantityDelta,
        bool isPostTransaction,
        out ItemLevelState beforeState,
        out ItemLevelState afterState
    )
    {
        beforeState = new(level: 1, requirement: 1, progress: 0, isLevelMax: false);
        afterState = new(level: 1, requirement: 1, progress: 0, isLevelMax: false);
    }
}
