/*
 * Creates the Alerts depot from the game's data store and the game.
 */
namespace Plinkset.Game.Events.Messages;

public sealed class AlertsModule : EventModule<Alerts>
{
    public override int Row => 34;

    protected override Alerts Create(CasualGame root) => new(root.m_dataStoreController, root);
}
