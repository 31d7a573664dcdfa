namespace Plinkset.Game.Events.Blast;

/// <summary>The blast events. Each needs its data and its art; one missing either is left out.</summary>
public sealed class BlastEvents(EventKit kit, RewardGroups rewardGroups, InventoryController inventory)
    : EventDepotController<RDBlastEvent, BlastEvent>(kit)
{
    public const string TOOLBOX = "toolbox";
    public const string TOOL_BLUE = "tool_blue";
    public const string TOOL_RED = "tool_red";
    public const string TOOL_GREEN = "tool_green";
    public const string TOOL_PURPLE = "tool_purple";

    public static string GetToolReference(BlastEventPuzzle.BlockType type) =>
        type switch
        {
            BlastEventPuzzle.BlockType.Blue => TOOL_BLUE,
            BlastEventPuzzle.BlockType.Red => TOOL_RED,
            BlastEventPuzzle.BlockType.Purple => TOOL_PURPLE,
            BlastEventPuzzle.BlockType.Green => TOOL_GREEN,
            _ => "",
        };

    protected override void RegisterEventItems() => RegisterEventItem(TOOLBOX);

    // A finished event drops no more toolboxes.
    protected override bool AllowItemDistribution(string itemReference, CanAwardItemFilter filter) =>
        GetActiveEvent()?.IsEventComplete() != true;

    protected override BlastEvent? Build(RDBlastEvent record) =>
        Find<RDBlastEventData>(record.data) is { } data && Find<RDBlastEventArt>(record.art) is { } art
            ? new(record, data, art, this, GetDepot<RDBlastEventPuzzle>, rewardGroups, inventory)
            : null;

    /// <summary>The linked booster event of a blast, when that exists.</summary>
    internal GameEvent? FindBooster(string? reference) =>
        reference is null ? null : ((Plinkset)Kit.Game).m_boosterEvents.Get(reference);
}
