/*
 * Holds the piggy bank event for its screen, answers the view's questions about it and runs the
 * purchase that breaks it. Break asks the event to sell, keeps the rewards on success and tells
 * the view controller the outcome. The view then plays its smash and calls ShowRewardScreen, which
 * reads the kept rewards. The getters fall back to empty text, 0 or false when there is no bank.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Store.Sales.Screens;

/// <summary>One piggy bank, the cherries it has saved and the purchase that breaks it.</summary>
public sealed partial class PiggyBankSceneController : EventSceneController
{
    public const string sceneName = "PiggyBank";
    public new const string PARAM_EVENT_REF = "PiggyBankEventRef";
    public const string DescriptionText = "Play More and Save More!";

    private PiggyBankViewController m_viewController = null!;
    private PiggyBank? m_piggyBankEvent;
    /// <summary>
    /// Bridges the time between the purchase's answer and the end of the smash animation; each
    /// success replaces it.
    /// </summary>
    private List<FinalizedReward> m_successfulPurchaseResult = [];

    public static bool Open(PiggyBank bank, string previousScene) =>
        OpenEventScene(sceneName, bank.m_reference, previousScene, PARAM_EVENT_REF);

    protected override string EventParameter => PARAM_EVENT_REF;

    protected override GameEvent? ActiveEvent => m_piggyBankEvent;

    // Without a bank the scene still comes up, so that its tick can lead the player back.
    public override void Initialize()
    {
        // Found before the base initialisation, so that ActiveEvent and HasBank already give the
        // right answer while that runs.
        m_piggyBankEvent = OpenedEvent<PiggyBanks, PiggyBank>();
        base.Initialize();
        AnimateToActiveBackground(Art.Load("Sprites/Store/PiggyBank/Background"), 0.3f);
    }

    protected override void Leave() => GoToPrevScene();

    public bool HasBank => m_piggyBankEvent is not null;

    public string GetTitleText() => m_piggyBankEvent?.GetCurrentTitle() ?? "";

    public int GetEventEndTimer() => m_piggyBankEvent?.End() ?? 0;

    public int GetBankAmount() => m_piggyBankEvent?.GetBankAmount() ?? 0;

    public float GetPrice() => m_piggyBankEvent?.GetCurrentIAP()?.GetCurrencyCost() ?? 0;

    public string GetDescriptionText() => DescriptionText;

    /// <summary>
    /// Reaching the maximum is enough: with a maximum of 500, a bank of 500 is full and one of 499
    /// is not. No bank counts as not full.
    /// </summary>
    public bool IsPiggyBankFull() => m_piggyBankEvent is { } bank && bank.GetBankAmount() >= bank.GetCurrentMax();

    public void Break() =>
        m_piggyBankEvent?.BreakBank(
            (result, rewards) =>
            {
                // The answer comes through a callback, and the scene may be gone by then.
                if (!Exists)
                    return;
                if (result == TovanPurchaseResult.Success)
                {
                    // Stored before the view is told, since the view later asks for the reward
                    // screen without passing the rewards along.
                    m_successfulPurchaseResult = rewards;
                    m_viewController.PiggyPurchaseSuccessful();
                }
                else
                    m_viewController.PiggyPurchaseFailed();
            }
        );

    public void ShowRewardScreen()
    {
        if (m_successfulPurchaseResult.Count == 0)
            return;
        // The window is given ResetPiggy as its callback, which brings the pig back and reads the
        // bank's figures afresh.
        RewardScreenView
            .InstantiateWindowView(m_successfulPurchaseResult, ScreenType.Default, m_viewController.ResetPiggy)
            .Show();
    }

    [Template("Scenes/" + sceneName)]
    private static Node Build(PiggyBankSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            PiggyBankViewController.Build().Into(out scene.m_viewController)
        );
}
