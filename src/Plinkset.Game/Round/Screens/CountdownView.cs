/*
 * Builds and drives the overlay shown before play starts: a dimmed page with a ball holding the
 * number, and a title and hint below it. Build makes the nodes and hands the label, hint and clip
 * player to the view, so SetValue and ShowDaubHint need a view made by Build. SetValue is given
 * the time left and acts only when the whole number changes.
 */
namespace Plinkset.Game.Round.Screens;

/// <summary>The seconds before the first ball.</summary>
public sealed class CountdownView : Behaviour
{
    private const string Tick = "tick";

    private Label Countdown = null!;
    private ClipPlayer m_player = null!;
    private Node m_hint = null!;
    /// <summary>
    /// Starts at a number no ordinary countdown shows, so the first SetValue writes the label.
    /// </summary>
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
        var words = Kit.Frame(
            Kit.Title("PX#Get ready!"),
            Kit.Body("PX#Tap your numbers as they are called.", 24).Into(out view.m_hint)
        );
        return Ui.Page(
                Kit.Dim().Colored(Palette.Dim.WithAlpha(0.4f)).FadingIn(),
                ball.Moved(0, 40).Scaled(0),
                words.Moved(0, -160).PoppingIn()
            )
            .With(new ClipPlayer(tick), out view.m_player)
            .With(view);
    }

    public void ShowDaubHint(bool isShown) => m_hint.Active = isShown;

    public void SetValue(float timeUntilStart)
    {
        // Rounds up, so 2.3 shows 3 and exactly 2.0 shows 2.
        var number = (int)MathF.Ceiling(timeUntilStart);
        if (number == lastNumber)
            return;
        lastNumber = number;
        Countdown.Text = number.ToString();
        m_player.Play(Tick);
        Sfx.Play(PXSoundEvents.EventKey.OnGameCountdown);
    }
}
