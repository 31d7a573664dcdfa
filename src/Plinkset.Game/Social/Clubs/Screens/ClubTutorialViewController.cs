/*
 * Builds and runs the guided tour of the club home: four lines of speech shown over a dimmed
 * screen. Build makes one step per line, Setup remembers the home view it runs on, and the end of
 * the tour is reported to that view through EndTutorial. Stepping from line to line is left to the
 * base class.
 */
using Plinkset.Game.UI.Tutorials;

namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>A first look round the club's home: its daily bonus, its league and its chat.</summary>
public sealed class ClubTutorialViewController : DimmedTutorialViewController
{
    private ClubHomeView? m_clubHomeView;

    public static Node Build(out ClubTutorialViewController tutorial)
    {
        var view = tutorial = new ClubTutorialViewController();
        var speech = TutorialSpeechView.Build(420);
        var speechView = speech.Get<TutorialSpeechView>()!;
        string[] lines =
        [
            "PX#Welcome to your club! Play rounds together to climb the club league.",
            "PX#Collect the club's daily bonus here once a day. A higher club level and league tier give more.",
            "PX#Your club's league: the top clubs of each season move up a tier, and every member is paid.",
            "PX#Say hello in the chat, or send a quick line to your club mates.",
        ];
        // The tour follows the order of the array. The steps share a single speech view, so only
        // the text differs between them.
        foreach (var line in lines)
            view.m_tutorialSteps.Add(
                new TutorialStep
                {
                    m_text = line,
                    m_speechView = speechView,
                    m_viewItems = [speechView],
                }
            );
        return view.BuildDimmed(speech.At(Anchor.Center, 0, -Space.Huge));
    }

    public override void Setup(CasualViewBase? view)
    {
        base.Setup(view);
        // Any other kind of view gives null here, and the end of the tour is then reported to no
        // one.
        m_clubHomeView = view as ClubHomeView;
    }

    protected override void OnTutorialEnded() => m_clubHomeView?.EndTutorial();
}
