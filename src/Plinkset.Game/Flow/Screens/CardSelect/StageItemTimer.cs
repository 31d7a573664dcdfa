namespace Plinkset.Game.Flow.Screens.CardSelect;

public sealed class StageItemTimer(int stageTimeEnd) : Behaviour
{
    private PXText m_TimeRemaining = null!;
    private int m_shownSeconds = -1;

    public static Node Build(int stageTimeEnd)
    {
        var view = new StageItemTimer(stageTimeEnd);
        return Kit.Card(
                Kit.Tag("PX#Ends In"),
                Kit.Icon("icon/alarm-clock", 64),
                Kit.Heading().Into(out view.m_TimeRemaining)
            )
            .With(view);
    }

    protected override void OnUpdate()
    {
        var seconds = Math.Max(0, stageTimeEnd - Plinkset.Get().GetTime());
        if (seconds == m_shownSeconds)
            return;
        m_shownSeconds = seconds;
        m_TimeRemaining.SetText($"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}");
    }
}
