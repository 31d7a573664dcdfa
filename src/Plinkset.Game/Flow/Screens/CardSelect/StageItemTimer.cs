/*
 * Counts down to an end time in seconds, reading the game's clock on each update and rewriting the
 * text only when the whole second changes.
 */
namespace Plinkset.Game.Flow.Screens.CardSelect;

/// <summary>How long the room stays open.</summary>
public sealed class StageItemTimer : Behaviour
{
    private PXText m_TimeRemaining = null!;
    private int m_stageTimeEnd = -1;
    private Plinkset? m_game;
    /// <summary>
    /// The time left is never below 0, so -1 matches no real value and forces the first write after
    /// each Setup.
    /// </summary>
    private int m_shownSeconds = -1;

    public static Node Build()
    {
        var view = new StageItemTimer();
        return Kit.Card(
                Kit.Tag("PX#Ends In"),
                Kit.Icon("icon/alarm-clock", 64),
                Kit.Heading().Into(out view.m_TimeRemaining)
            )
            .With(view);
    }

    public void Setup(int stageTimeEnd)
    {
        (m_stageTimeEnd, m_game, m_shownSeconds) = (stageTimeEnd, Plinkset.Find(), -1);
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        if (m_game is null)
            return;
        var seconds = Math.Max(0, m_stageTimeEnd - m_game.GetTime());
        if (seconds == m_shownSeconds)
            return;
        m_shownSeconds = seconds;
        // With 3725 seconds left this gives 3725 / 3600 = 1, 62 % 60 = 2 and 3725 % 60 = 5, shown
        // as 01:02:05.
        m_TimeRemaining.SetText($"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}");
    }
}
