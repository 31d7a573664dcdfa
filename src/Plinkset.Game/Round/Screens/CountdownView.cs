namespace Plinkset.Game.Round.Screens;

/// <summary>The seconds before the first ball.</summary>
public sealed class CountdownView : Behaviour
{
    private const string Tick = "tick";

    private Label Countdown = null!;
    private ClipPlayer m_player = null!;
    private int lastNumber = 999;

    public static Node Build()
    {
        var view = new CountdownView();
        var ball = Ui.Box(
            220,
            220,
            Kit.Sunburst(520),
            Kit.Shape(Looks.Ball(ButtonColor.Purple) with { Ring = Orb.Gold, HasGlint = true }).Fill(),
            Kit.Banner(size: 150).Into(out view.Countdown)
        );
        var tick = new Clip(Tick, 0.9f).Scale(ball, (0, 0.4f), (0.3f, 1, Ease.Back), (0.9f, 0.92f));
        return Ui.Page(Kit.Dim().Colored(Palette.Dim.WithAlpha(0.4f)), ball, Kit.Title("PX#Get ready!").Moved(0, -160))
            .With(new ClipPlayer(tick), out view.m_player)
            .With(view);
    }

    public void SetValue(float timeUntilStart)
    {
        var number = (int)MathF.Ceiling(timeUntilStart);
        if (number == lastNumber)
            return;
        lastNumber = number;
        Countdown.Text = number.ToString();
        m_player.Play(Tick);
        Sfx.Play(PXSoundEvents.EventKey.OnGameCountdown);
    }
}
