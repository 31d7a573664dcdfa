namespace Plinkset.Game.Events.Climbs;

public sealed class TowersModule : GameEventModule<Towers>
{
    public override int Row => 83;

    protected override Towers Create(Plinkset game) =>
        new(game.m_eventKit, game.m_dynamicRewardGroups, game.m_rewardGroups, game.m_IAPProducts);
}
