using Plinkset.Game.Events.Rooms.Screens;

namespace Plinkset.Game.Events.Rooms;

public sealed class RoundBonusesModule : GameEventModule<RoundBonuses>
{
    public override int Row => 72;

    protected override RoundBonuses Create(Plinkset game) => new(game.m_eventKit);

    public override void AddScreens(EventNavigationController screens)
    {
        screens.AddWindow<RDRoundBonus, RoundBonus>(bonus => RoundBonusPopup.Create(bonus).Show());
    }
}
