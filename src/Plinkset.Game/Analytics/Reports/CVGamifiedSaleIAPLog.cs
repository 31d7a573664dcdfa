namespace Plinkset.Game.Analytics.Reports;

public sealed class CVGamifiedSaleIAPLog : CVGameProgressData
{
    public CVGamifiedSaleIAPLog(
        string id,
        string price,
        int saleLevel,
        int progressEarned,
        int currentNode,
        int totalNodes,
        Reward? reward1,
        Reward? reward2,
        Reward? reward3,
        bool autospin
    )
        : base(TaskType.Other, "gamified_sale", GameTaskTimeline.Update, "gamified_sale")
    {
        AddData(
            ("iap_id", id),
            ("price", price),
            ("level", saleLevel),
            ("progress_earned", progressEarned),
            ("current_node", currentNode),
            ("total_nodes", totalNodes)
        );
        AddReel(1, reward1);
        AddReel(2, reward2);
        AddReel(3, reward3);
        AddData("autospin", autospin);
    }

    private void AddReel(int reel, Reward? reward)
    {
        if (reward is not null)
            AddData(
                ($"reward_type_reel_{reel}", reward.ItemName),
                ($"reward_quantity_reel_{reel}", reward.QuantityMin)
            );
    }
}
