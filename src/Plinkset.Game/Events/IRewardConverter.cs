namespace Plinkset.Game.Events;

/// <summary>An event that turns the generic items other features grant into its own, before they are granted.</summary>
public interface IRewardConverter
{
    /// <returns>The item to grant instead, or <paramref name="itemName"/> when it is not one of the event's.</returns>
    string GetConvertedReward(string itemName);
}
