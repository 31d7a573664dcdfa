/*
 * Turns the payload's quantity changes into reward lines, which the inherited Accept applies once
 * the message is confirmed read.
 */
namespace Plinkset.Game.Social.Inbox;

/// <summary>Quantity changes from the backend, applied unseen at start. A change never takes a quantity below zero.</summary>
public sealed class InventoryCommandMessage : CasualInboxMessage<InventoryCommandData>
{
    public override RewardGroup? GetRewards()
    {
        if (data?.items is not { } items)
            return null;
        var game = CasualGame.Get();
        var lines = new List<Reward>();
        foreach (var (reference, delta) in items)
        {
            // An item that cannot be awarded is skipped alone; the other changes still apply.
            if (!game.CanAwardItem(reference, CanAwardItemFilter.ExcludeAll))
                continue;
            var current = game.m_inventory.QuantityOfItem(reference);
            // A change that would pass zero is cut to what is there: with 5 held, -8 becomes -5,
            // while -3 stays -3. A quantity already below zero takes the change as it is.
            lines.Add(new Reward(reference, current < 0 || current + delta > 0 ? delta : -current));
        }
        return RewardGroup.Of(lines);
    }

    public override string GetRewardLogEvent() => "inbox_command";

    public override string GetRewardLogSource() => data?.source ?? "";
}
