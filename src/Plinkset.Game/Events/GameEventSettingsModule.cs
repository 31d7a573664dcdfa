/*
 * Builds the settings depot from the root's data store controller.
 */
namespace Plinkset.Game.Events;

public sealed class GameEventSettingsModule : EventModule<GameEventSettings>
{
    public override int Row => 61;

    protected override GameEventSettings Create(CasualGame root) => new(root.m_dataStoreController);
}
