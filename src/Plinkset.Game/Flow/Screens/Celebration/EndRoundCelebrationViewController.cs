namespace Plinkset.Game.Flow.Screens.Celebration;

/// <summary>Plays the tier's animation, then the tally.</summary>
public sealed class EndRoundCelebrationViewController : CasualViewController
{
    public CelebrationTally Tally { get; private set; } = null!;

    public override void Initialize(CasualSceneController parentController)
    {
        var game = Plinkset.Get();
        Tally = new(game.m_GameSummaryData!, game.m_gameSettings);
        base.Initialize(parentController);
    }

    public void OnAnimationComplete() =>
        (GetSceneController() as EndRoundCelebrationSceneController)?.GoToNextFlowStep();
}
