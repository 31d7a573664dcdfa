using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Minigames.Games.Screens.Horses;

/// <summary>The prize of each place of the race, one slot a rank, the biggest first.</summary>
public sealed class HorsePrizePayoutsView : CasualViewItem
{
    private readonly List<ItemVis> m_prizePayouts = [];
    private readonly List<Node> m_slots = [];

    public static Node Build()
    {
        var view = new HorsePrizePayoutsView();
        var column = Ui.Column(Space.Tiny);
        for (var rank = 0; rank < HorseRaceDeal.NUM_HORSES; rank++)
        {
            var prize = ItemVis.BuildInline(24);
            view.m_prizePayouts.Add(prize.Get<ItemVis>()!);
            var slot = Ui.Row(Space.Small, Kit.Body(HorseRaceEnvironmentView.Ordinal(rank + 1), 18).Wide(44), prize);
            view.m_slots.Add(slot);
            column.AddChild(slot);
        }
        return column.With(view);
    }

    /// <summary>Slot i shows the i-th largest prize; the slots past the last prize stay empty.</summary>
    public void Setup(IReadOnlyList<Reward> rankPrizes)
    {
        m_slots.ForEach(slot => slot.Active = false);
        for (var rank = 0; rank < m_prizePayouts.Count; rank++)
        {
            if (rank >= rankPrizes.Count)
            {
                Log.Error("Insufficient amount of rewards present in RD");
                return;
            }
            m_prizePayouts[rank].SetupRewardItemView(rankPrizes[rank].ItemName, rankPrizes[rank].QuantityMin);
            m_slots[rank].Active = true;
        }
    }
}
