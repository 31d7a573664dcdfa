/*
 * Shows how long the boss takes to heal, as a bar and a text beside the healer's picture.
 * SetProgress updates both until Lock puts the view in its final state, and PlayHeal runs the
 * sparkles and a bounce of the healer.
 */
namespace Plinkset.Game.Social.ClubEvents.Screens;

/// <summary>The time until the boss heals; locked for good once it cannot heal any more.</summary>
public sealed class BattleRoyaleHealCountdownView : Behaviour
{
    private Meter m_progressFill = null!;
    private Node m_lockImage = null!;
    private Node m_healerImage = null!;
    private PXText m_text = null!;
    private BattleRoyaleHealParticlesView m_healParticles = null!;
    /// <summary>
    /// Set by Lock and not cleared again, so a view once locked stays locked.
    /// </summary>
    private bool m_amLocked;

    public static Node Build(out BattleRoyaleHealCountdownView countdown)
    {
        var view = countdown = new BattleRoyaleHealCountdownView();
        return Ui.Row(
                Space.Small,
                Ui.Layers(
                        Kit.Icon("Sprites/ClubEvents/RoyaleHealer", 44).Into(out view.m_healerImage),
                        Kit.Icon("Sprites/ClubEvents/RoyaleLock", 40).Hidden().Into(out view.m_lockImage),
                        BattleRoyaleHealParticlesView.Build(out view.m_healParticles)
                    )
                    .Sized(48, 48),
                Ui.Column(
                    Space.Tiny,
                    Kit.Caption("PX#Heals in").Into(out view.m_text),
                    Kit.ProgressBar(260, ButtonColor.Green, height: 18).Into(out view.m_progressFill)
                )
            )
            .With(view);
    }

    public void SetProgress(float fraction, int secondsLeft)
    {
        // Without this, a timer still ticking after the lock would overwrite the final text and
        // refill the bar.
        if (m_amLocked)
            return;
        m_progressFill.Fraction = fraction;
        // The label is translated on its own before the time is joined to it, since the joined
        // text changes with the seconds left.
        m_text.SetText(LM.Text("PX#Heals in") + " " + HudTimer.Format(secondsLeft), false);
    }

    public void Lock()
    {
        m_amLocked = true;
        m_lockImage.Active = true;
        m_healerImage.Active = false;
        // Emptied here because SetProgress no longer touches the bar after the lock.
        m_progressFill.Fraction = 0;
        m_text.SetText("PX#No more healing");
    }

    /// <summary>
    /// The boss view calls this when refreshed health is above what it last showed; the healer
    /// jumps to 1.4 times its size and springs back.
    /// </summary>
    public void PlayHeal()
    {
        m_healParticles.Play();
        TovanAnim.Get().Scale(m_healerImage, new(1.4f), Vector2.One, 0.6f, curveType: TovanAnimEaseType.EaseOutElastic);
    }
}
