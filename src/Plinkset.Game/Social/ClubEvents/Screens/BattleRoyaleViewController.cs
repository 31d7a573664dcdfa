/*
 * Links the battle's scene and its view, which do not hold each other directly. Boss data and heal
 * progress go down from the scene, while attacks, claims and the back button go up to it.
 * Initialize must run before any of these calls, as it stores the scene they rely on.
 */
namespace Plinkset.Game.Social.ClubEvents.Screens;

/// <summary>Carries the boss's data from the scene to its view, and the view's taps back.</summary>
public sealed class BattleRoyaleViewController : CasualViewController
{
    private BattleRoyaleView m_view = null!;
    private BattleRoyaleSceneController m_sceneController = null!;

    public static Node Build(out BattleRoyaleViewController controller)
    {
        var views = controller = new BattleRoyaleViewController();
        return Ui.Page(BattleRoyaleView.Build(out views.m_view)).With(views);
    }

    public override void Initialize(CasualSceneController parentController)
    {
        base.Initialize(parentController);
        m_sceneController = (BattleRoyaleSceneController)parentController;
        // Without an event the view is neither set up nor shown; the scene's MustLeave covers that
        // case.
        if (!m_sceneController.HasEvent)
            return;
        // Must precede Setup, which reaches the scene through the view's parent controller.
        m_view.Initialize(this);
        m_view.Setup();
        m_view.Show();
    }

    public BattleRoyaleSceneController Scene => m_sceneController;

    public bool IsAttacking => m_sceneController.IsAttacking;

    public void TriggerAttack() => m_sceneController.TriggerAttack();

    public void ClaimRewards() => m_sceneController.ClaimRewards();

    public void OnBackButtonClick() => m_sceneController.HandleBackButtonPress();

    public void SetHealProgress(float fraction, int secondsLeft) => m_view.SetHealProgress(fraction, secondsLeft);

    public void LockHealTimer() => m_view.LockHealTimer();

    public void BossUpdate(BattleRoyale.BossData boss) => m_view.BossUpdate(boss);
}
