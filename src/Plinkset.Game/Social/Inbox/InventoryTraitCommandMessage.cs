/*
 * Applies the backend's trait changes to inventory items and logs the old and new value of each.
 * Accept marks the message read first and applies the commands only if that succeeded, so a change
 * given as a delta is not added again from the same message. It replaces the inherited Accept,
 * since traits are not rewards, and always reports an empty reward list.
 */
using System.Globalization;

namespace Plinkset.Game.Social.Inbox;

/// <summary>Trait changes from the backend, applied unseen at start; they reach the server by the inventory's sync.</summary>
public sealed class InventoryTraitCommandMessage : CasualInboxMessage<InventoryTraitCommandData>
{
    public override void Accept(Action<bool, List<FinalizedReward>>? callback) =>
        MarkMessageAsRead(success =>
        {
            if (success && data?.items is { } items)
                foreach (var command in items)
                    Apply(command);
            callback?.Invoke(success, []);
        });

    private void Apply(InventoryTraitCommandItem command)
    {
        var game = CasualGame.Get();
        // A command for an item that is not found is dropped without a log entry, and the
        // remaining commands go on.
        if (game.m_inventory.GetItem<InventoryItem>(command.reference) is not { } item)
            return;
        var source = data?.source;
        foreach (var trait in command.intTraitData ?? [])
        {
            var before = item.GetTraitInt(trait.reference ?? "");
            var after = trait.isDelta ? before + trait.value : trait.value;
            // Only a delta that takes a positive value below zero is held at 0: 5 with -8 gives 0.
            // A value of 0 with -3 becomes -3, and a plain set to -3 is written as it is.
            var clamped = trait.isDelta && before > 0 && after < 0;
            item.SetItemTrait(trait.reference ?? "", clamped ? 0 : after);
            Log(trait.reference, $"{before}", clamped ? "0" : $"{after}", trait.isDelta);
        }
        foreach (var trait in command.floatTraitData ?? [])
        {
            // Follows the same rule as the integers: 1.5 with a delta of -2 ends at 0.
            var before = item.GetTraitFloat(trait.reference ?? "");
            var after = trait.isDelta ? before + trait.value : trait.value;
            var clamped = trait.isDelta && before > 0 && after < 0;
            item.SetItemTrait(trait.reference ?? "", clamped ? 0f : after);
            Log(trait.reference, Text(before), clamped ? "0f" : Text(after), trait.isDelta);
        }
        foreach (var trait in command.stringTraitData ?? [])
        {
            // Read before the write, since the log needs the old value.
            var before = item.GetTraitString(trait.reference ?? "");
            item.SetItemTrait(trait.reference ?? "", trait.value);
            Log(trait.reference, before, trait.value, false);
        }
        foreach (var trait in command.boolTraitData ?? [])
        {
            var before = item.GetTraitBool(trait.reference ?? "");
            item.SetItemTrait(trait.reference ?? "", trait.value);
            Log(trait.reference, before ? "True" : "False", trait.value ? "True" : "False", false);
        }

        void Log(string? name, string? before, string? after, bool isDelta) =>
            game.m_cvAnalytics.LogInventoryTraitCommand(source, name, before, after, isDelta);
    }

    /// <summary>
    /// The invariant culture keeps the decimal point the same in the log whatever the device's
    /// language.
    /// </summary>
    private static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);
}
