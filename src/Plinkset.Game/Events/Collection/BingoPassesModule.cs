namespace Plinkset.Game.Events.Collection;

public sealed class BingoPassesModule : GameEventModule<BingoPasses>, IRewardConverter
{
    public override int Row => 65;

    protected override BingoPasses Create(Plinkset game) => new(game.m_eventKit);

    public string GetConvertedReward(string itemName) => Depot.GetConvertedReward(itemName);
}
