namespace Plinkset.Game.Economy;

/// <summary>A feature with a say in whether its own items may be awarded now.</summary>
public interface IItemAwardRule
{
    /// <summary>Must be true for items that belong to other features.</summary>
    bool CanAwardItem(string itemReference, CanAwardItemFilter filter);
}
