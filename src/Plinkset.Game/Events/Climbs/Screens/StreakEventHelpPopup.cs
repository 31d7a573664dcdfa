namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>How a streak grows, boosts and breaks.</summary>
public sealed partial class StreakEventHelpPopup : EventHelpWindow
{
    [Template(StreakEventView.HelpPopupPath)]
    private static Node Build(StreakEventHelpPopup view) => BuildSteps(view, "PX#How to Play");
}
