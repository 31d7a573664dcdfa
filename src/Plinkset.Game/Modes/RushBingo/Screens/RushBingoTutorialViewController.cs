using Plinkset.Game.UI.Tutorials;

namespace Plinkset.Game.Modes.RushBingo.Screens;

/// <summary>The first visit's walk round the screen: the bet, the calls, the payouts and the extra balls.</summary>
public sealed class RushBingoTutorialViewController : DimmedTutorialViewController
{
    private RushBingoView? m_rushBingoView;
    private TutorialSpeechView m_speech = null!;

    public static Node Build(out RushBingoTutorialViewController tutorial)
    {
        var view = tutorial = new RushBingoTutorialViewController();
        var speech = TutorialSpeechView.Build(440, "icon/stopwatch");
        view.m_speech = speech.Get<TutorialSpeechView>()!;
        return view.BuildDimmed(speech.At(Anchor.Center, 0, Space.Huge));
    }

    /// <summary>Each line points at what it tells of, from below, or from above when it is turned over.</summary>
    public void AddSteps(params (string Text, Node Target, bool FromAbove)[] steps)
    {
        foreach (var (text, target, fromAbove) in steps)
            m_tutorialSteps.Add(
                new TutorialStep
                {
                    m_text = text,
                    m_speechView = m_speech,
                    m_pointerParameters =
                    [
                        new TutorialStep.PointerParams(target, m_pointerRotation: fromAbove ? 180 : 0),
                    ],
                }
            );
    }

    public void Setup(RushBingoView view)
    {
        Setup((CasualViewBase?)null);
        m_rushBingoView = view;
    }

    protected override void OnTutorialEnded() => m_rushBingoView?.EndTutorial();
}
