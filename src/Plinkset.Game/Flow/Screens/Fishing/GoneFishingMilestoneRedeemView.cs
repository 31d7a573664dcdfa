using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Flow.Screens.Fishing;

/// <summary>Announces a star tier; its button pays every tier reached that is not held yet.</summary>
public sealed partial class GoneFishingMilestoneRedeemView : WindowController
{
    public const string PrefabPath = "Prefabs/LobbyView/Gone Fishing/FishingMilestoneAlert";

    private const string RewardString = "PX#Star milestone {0} reached! Your Daily Bonus grows by {1} {2}.";

    private GoneFishinStarProgressBar ProgressBarController = null!;
    private PXText RewardText = null!;
    private Stage m_stageData = null!;

    private int Stars => m_stageData.m_specialStageConfig?.GetStarCount() ?? 0;

    public static GenericWindowView ShowErrorMessage() =>
        GenericWindowView.ShowMessage(
            "PX#Sorry, something went wrong,\nplease try again.",
            "Sprites/Dialogs/Modals/somethingWentWrong"
        );

    public void Setup(Stage stageData)
    {
        m_stageData = stageData;
        Setup();
        ProgressBarController.SetFishProgressBar(stageData);
        RewardText.SetText(
            string.Format(
                LM.Text(RewardString),
                stageData.m_specialStageConfig?.GetRewardLevelForStarCount(Stars),
                1,
                "cherry"
            )
        );
    }

    private void OnClickRedeemFishingStars()
    {
        var room = Plinkset.Get().m_GameSummaryData?.m_lastGameConfig.StageData ?? m_stageData;
        AwardStarTierRewardsForStarCount(room.m_specialStageConfig?.GetStarCount() ?? 0);
        Hide();
    }

    [Template(PrefabPath)]
    private static Node Build(GoneFishingMilestoneRedeemView view)
    {
        view.UseFrame(WindowView.Style.Booster, "PX#What a Catch!");
        return Ui.Column(
            Space.Medium,
            Ui.Row(Space.Large, Kit.Hero(CurrencyArt.Cherry, 110), Kit.Banner("+1", 84), Kit.Confetti()),
            Kit.Body(size: 22).AtMostWide(660).Into(out view.RewardText),
            Kit.Caption("PX#Catch bigger fish to earn more stars."),
            GoneFishinStarProgressBar.Build(560).Into(out view.ProgressBarController),
            Kit.Button("PX#Collect", ButtonColor.Green, view.OnClickRedeemFishingStars)
        );
    }

    private void AwardStarTierRewardsForStarCount(int starCount)
    {
        var inventory = Plinkset.Get().m_inventory;
        foreach (var (threshold, prize) in m_stageData.m_specialStageConfig?.GetStarTiers() ?? [])
        {
            if (threshold <= starCount && prize is not null && inventory.QuantityOfItem(prize.reference) == 0)
                inventory.Transaction(prize.reference ?? "", 1, "special_object_stage", m_stageData.reference ?? "");
        }
    }
}
