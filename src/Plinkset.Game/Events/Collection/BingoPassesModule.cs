/*
 * Links the bingo pass depot to round rewards and reward conversion.
 */
namespace Plinkset.Game.Events.Collection;

public sealed class BingoPassesModule : GameEventModule<BingoPasses>, IRewardConverter, IRoundRewards
{
    public override int Row => 65;

    protected override BingoPasses Create(Plinkset game) => new(game.m_eventKit);

    public string GetConvertedReward(string itemName) => Depot.GetConvertedReward(itemName);

    public int RewardPlace => 20;

    /// <summary>
    /// The line is added under the generic item; GetConvertedReward maps that name to the running
    /// pass's own points. Only daubs that were not free count towards it.
    /// </summary>
    public void AddRoundRewards(RoundRewards round) =>
        round.Add(
            BingoPasses.GenericPoints,
            Depot.GetRoundPayout(
                round.Config.m_currentBetPerCard,
                round.NonFreeDaubs,
                round.BingoPrizes(),
                round.Room.modeKey
            ),
            EPXRewardType.BingoPass
        );
}
