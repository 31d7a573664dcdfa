namespace Plinkset.Game.Store.Sales.Screens;

/// <summary>A gift for a player who stopped buying. It is granted as the scene starts, then shown.</summary>
public sealed partial class LapsedSpenderGiftSceneController : EventSceneController
{
    public const string sceneName = "LapsedSpenderGift";
    public new const string PARAM_EVENT_REF = "LapsedSpenderEvent";

    private LapseSpenderGiftViewController m_viewController = null!;
    private LapsedSpenderGiftEvent? m_event;
    private List<FinalizedReward> m_finalizedRewards = [];

    public int m_startingCoins { get; private set; }
    public int m_startingCherries { get; private set; }

    public LapsedSpenderGiftEvent? Event => m_event;

    protected override string EventParameter => PARAM_EVENT_REF;

    protected override GameEvent? ActiveEvent => m_event;

    // Without a gift the scene still comes up: while it loads, the scene manager would refuse the way back.
    public override void Initialize()
    {
        m_event = OpenedEvent<LapsedSpenderGiftEvents, LapsedSpenderGiftEvent>();
        if (m_event is null)
        {
            Log.Error("No Lapsed gathering event data!");
            base.Initialize();
            return;
        }
        m_startingCoins = Game.m_inventory.QuantityOfItem(ItemConstants.Cash);
        m_startingCherries = Game.m_inventory.QuantityOfItem(ItemConstants.Tokens);
        // A gift without rewards grants nothing; the scene then shows an empty list and lets the player go.
        if (m_event.GetRewards() is { } gift)
            Game.Transaction(gift, "lapsed_spender_gift", "redeem", out m_finalizedRewards);
        base.Initialize();
        AnimateToActiveBackground(Art.Load("Sprites/Store/LapsedGift/Background"), 0.3f);
    }

    private float m_keepShownOnLeaving;

    /// <summary>Lets the screen stay for a while as it leaves, so that what it animates then is seen.</summary>
    public void KeepShownOnLeaving(float seconds) => m_keepShownOnLeaving = seconds;

    public override float OnSceneHide() => MathF.Max(base.OnSceneHide(), m_keepShownOnLeaving);

    public int GetCoinsStartValue() => m_startingCoins;

    public int GetCherriesStartValue() => m_startingCherries;

    public List<FinalizedReward> GetFinalRewards() => m_finalizedRewards;

    public List<Reward> GetPossibleRewards() => m_event?.GetPossibleRewards() ?? [];

    protected override void Leave() => Game.m_sceneManager.LoadScene(LobbyController.defaultSceneName);

    /// <summary>At once without a gift; a gift was granted as the scene opened, so it stays even offline or once it ends.</summary>
    protected override bool MustLeave() => m_event is null;

    [Template("Scenes/" + sceneName)]
    private static Node Build(LapsedSpenderGiftSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            LapseSpenderGiftViewController.Build().Into(out scene.m_viewController)
        );
}
