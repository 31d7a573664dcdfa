/*
 * Connects the lotteries to the game, creating their controller from the game's shared event kit,
 * reward groups and inventory, and registering FortuneSceneController.Open as the way into an
 * event's scene.
 */
using Plinkset.Game.Events.Climbs.Fortunes.Screens;

namespace Plinkset.Game.Events.Climbs.Fortunes;

public sealed class FortuneEventsModule : GameEventModule<FortuneEvents>
{
    public override int Row => 87;

    protected override FortuneEvents Create(Plinkset game) =>
        new(game.m_eventKit, game.m_rewardGroups, game.m_inventory);

    public override void AddScreens(EventNavigationController screens)
    {
        screens.AddScene<RDFortuneEvent, FortuneEvent>(FortuneSceneController.Open);
    }
}
