/*
 * Shows the player which star tier of a fishing stage was reached and hands out the tier prizes
 * when the button is pressed. Build makes the controls, Setup stores the stage and fills the
 * progress bar, and OnStart writes the texts from the stage's star count. The click then counts
 * the stars afresh and passes the number to AwardStarTierRewardsForStarCount before the window
 * hides.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Flow.Screens.Fishing;

/// <summary>Announces a star tier; its button pays every tier reached that is not held yet.</summary>
public sealed partial class GoneFishingMilestoneRedeemView : WindowController
{
    public const string PrefabPath = "Prefabs/LobbyView/Gone Fishing/FishingMilestoneAlert";

    public string TitleString = "PX#What a Catch!";
    public string RewardString = "PX#Star milestone {0} reached! Your Daily Bonus grows by {1} {2}.";
    public string RewardExtraTextString = "PX#Catch bigger fish to earn more stars.";
    public string ButtonString = "PX#Collect";

    private GoneFishinStarProgressBar ProgressBarController = null!;
    private PXText RewardText = null!;
    private PXText RewardValueText = null!;
    private PXText RewardExtraText = null!;
    private PXUIButton ButtonText = null!;
    /// <summary>
    /// The stage that the bar, the texts and the prize tiers are read from. It is null until the
    /// two-argument Setup has run; until then Configure and OnStart leave the bar and the texts as
    /// built.
    /// </summary>
    private Stage m_stageData = null!;

    public static GenericWindowView ShowErrorMessage() =>
        GenericWindowView.ShowMessage(
            "PX#Sorry, something went wrong,\nplease try again.",
            "Sprites/Dialogs/Modals/somethingWentWrong"
        );

    /// <param name="useGameFlow">Not used: the room is always the one given.</param>
    public void Setup(Stage stageData, bool useGameFlow)
    {
        // Stored first because Setup() calls Configure, which reads it.
        m_stageData = stageData;
        Setup();
        Configure();
    }

    public override void Setup()
    {
        base.Setup();
        Configure();
    }

    private void Configure()
    {
        if (m_stageData is not null)
            ProgressBarController.SetFishProgressBar(m_stageData);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (m_stageData is null)
            return;
        Configure();
        var config = m_stageData.m_specialStageConfig;
        // Without a special stage config the level is 0. With level 2, the untranslated text reads
        // "Star milestone 2 reached! Your Daily Bonus grows by 1 cherry."
        var level = config?.GetRewardLevelForStarCount(config.GetStarCount()) ?? 0;
        SetTitle(string.Format(LM.Text(TitleString)), false);
        RewardText.SetText(string.Format(LM.Text(RewardString), level, 1, "cherry"), false);
        RewardValueText.SetText("+1", false);
        RewardExtraText.SetText(string.Format(LM.Text(RewardExtraTextString)), false);
        ButtonText.SetText(string.Format(LM.Text(ButtonString)), false);
    }

    private void OnClickRedeemFishingStars()
    {
        // The stage of the last game summary gives the star count when there is one; otherwise the
        // stage given to Setup does. No special config counts as 0 stars.
        var room = Plinkset.Get().m_GameSummaryData?.m_lastGameConfig.StageData ?? m_stageData;
        AwardStarTierRewardsForStarCount(room.m_specialStageConfig?.GetStarCount() ?? 0);
        Hide();
    }

    public void CloseWindow() => Hide();

    [Template(PrefabPath)]
    private static Node Build(GoneFishingMilestoneRedeemView view)
    {
        view.UseFrame(WindowView.Style.Booster);
        return Ui.Column(
            Space.Medium,
            Ui.Row(
                Space.Large,
                Kit.Hero(CurrencyArt.Cherry, 110),
                Kit.Banner("", 84).Into(out view.RewardValueText),
                Kit.Confetti()
            ),
            Kit.Body(size: 22).AtMostWide(660).Into(out view.RewardText),
            Kit.Caption().Into(out view.RewardExtraText),
            GoneFishinStarProgressBar.Build(560).Into(out view.ProgressBarController),
            Kit.Button("", ButtonColor.Green, view.OnClickRedeemFishingStars).Into(out view.ButtonText)
        );
    }

    private void AwardStarTierRewardsForStarCount(int starCount)
    {
        var inventory = Plinkset.Get().m_inventory;
        foreach (var (threshold, prize) in m_stageData.m_specialStageConfig?.GetStarTiers() ?? [])
        {
            // Holding the prize marks a tier as already paid. With thresholds 5, 10 and 15 and 12
            // stars, the tiers at 5 and 10 pay one item each if the player has none of it, and 15
            // is passed over.
            if (threshold <= starCount && prize is not null && inventory.QuantityOfItem(prize.reference) == 0)
                inventory.Transaction(prize.reference ?? "", 1, "special_object_stage", m_stageData.reference ?? "");
        }
    }
}
