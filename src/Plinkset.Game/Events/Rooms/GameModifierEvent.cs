/*
 * Joins an event record to the game modifiers it names and to the level gate that guards it. The
 * references for its alert and notifications come straight from the record.
 */
namespace Plinkset.Game.Events.Rooms;

/// <summary>An event that switches game modifiers on in the rooms.</summary>
public sealed class GameModifierEvent(RDGameModifierEvent record, GameModifiers modifiers, IEventDepotController depot)
    : GameEvent(record, depot)
{
    /// <summary>
    /// Resolved on first read and then kept. References that resolve to no GameModifier are
    /// dropped, and a missing list gives an empty one.
    /// </summary>
    public List<GameModifier> m_gameModifiers =>
        field ??= [.. (record.gameModifiers ?? []).Select(modifiers.Get).OfType<GameModifier>()];

    protected override string? AlertReference => record.alertReference;

    protected override string? StartNotificationReference => record.startNotification;

    protected override string? EndNotificationReference => record.endNotification;

    public override bool IsEnabled(bool ignoreLevelGate = false) =>
        base.IsEnabled(ignoreLevelGate) && (ignoreLevelGate || m_game.m_levelGates.IsUnlocked(record.levelGate));
}
