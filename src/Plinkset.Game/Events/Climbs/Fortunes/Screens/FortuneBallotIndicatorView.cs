namespace Plinkset.Game.Events.Climbs.Fortunes.Screens;

/// <summary>The ballots filled in this iteration.</summary>
public sealed class FortuneBallotIndicatorView : FortuneItemIndicatorView
{
    public static Node Build(out FortuneBallotIndicatorView view) =>
        Build(view = new FortuneBallotIndicatorView(), "Ballots", 130);

    public void Setup(string ballotItemReference, int totalBallotCount) =>
        Show(ballotItemReference, totalBallotCount.AsString());
}
