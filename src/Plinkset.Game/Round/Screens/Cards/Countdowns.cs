namespace Plinkset.Game.Round.Screens.Cards;

public static class Countdowns
{
    /// <summary>Takes the frame's time off a timer that runs while it is above zero; true in its last frame.</summary>
    public static bool RunsOut(ref float secondsLeft) => secondsLeft > 0 && (secondsLeft -= Clock.Delta) <= 0;
}
