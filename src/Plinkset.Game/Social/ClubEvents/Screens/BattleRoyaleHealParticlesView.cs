/*
 * Shows a sparkle node, hidden when built, for a short time on each Play.
 */
namespace Plinkset.Game.Social.ClubEvents.Screens;

/// <summary>Sparkles round the healer while the boss heals.</summary>
public sealed class BattleRoyaleHealParticlesView : Behaviour
{
    private const float PlaySeconds = 1.5f;

    public static Node Build(out BattleRoyaleHealParticlesView view)
    {
        var particles = view = new BattleRoyaleHealParticlesView();
        return Kit.Sparkles().Floating().Hidden().With(particles);
    }

    public void Play()
    {
        Node.Active = true;
        // Hides the node after 1.5 seconds, well within the 5 that a heal blocks attacks.
        Invoke(() => Node.Active = false, PlaySeconds);
    }
}
