/*
 * Shows one multiplier step of the sidebar and whether the game has reached it. Build creates the
 * row with two arrows, a glow and an emitter; the sidebar then drives it through SetActive and
 * LightDoubler. The first arrow found lights only its own slot, while the second switches the
 * whole tier on. A lit tier stays lit as the game climbs, until the sidebar resets its tiers for a
 * new game.
 */
namespace Plinkset.Game.Minigames.Games.Screens;

/// <summary>One multiplier of the sidebar, with the two arrow slots that lead up to it.</summary>
public sealed class JackpotSideBarTier : Behaviour
{
    private static readonly Color Lit = Color.White;
    private static readonly Color Unlit = new(0.5f, 0.5f, 0.5f, 1);

    private readonly List<Node> doublers = [];
    private Node jackpotTierAcquired = null!;
    private ParticleEmitter jackpotTierParticles = null!;

    public int referenceID { get; private set; }

    public static Node Build(int multiplier)
    {
        var tier = new JackpotSideBarTier { referenceID = multiplier };
        var arrows = Ui.Row(Space.Small);
        // Two slots match the pair of arrows that makes up a step. The sidebar's modulo, the index
        // test in LightDoubler and the board's pulse test rest on the same number.
        for (var i = 0; i < 2; i++)
        {
            var arrow = Kit.Icon("Sprites/Minigames/Boxes/Arrow", 34);
            tier.doublers.Add(arrow);
            arrows.AddChild(arrow);
        }
        var glow = Kit.Glow(150, Palette.GoldTop.WithAlpha(0.8f)).Floating().Into(out tier.jackpotTierAcquired);
        // Sparkles around the tier that the found arrows have reached.
        var sparkles = Kit.Particles(ParticleStyle.Sparkles, waits: true).Fill();
        tier.jackpotTierParticles = sparkles.Get<ParticleEmitter>()!;
        return Ui.Row(Space.Medium, Kit.Number($"x{multiplier}", 40), arrows)
            .Padded(Space.Medium, Space.Small)
            .OnSurface(Looks.Card)
            .Holding(glow)
            .Holding(sparkles)
            .Named($"Tier{multiplier}")
            .With(tier);
    }

    /// <summary>
    /// Sets both arrows together with the glow and the sparkles, overriding what LightDoubler did
    /// to a single slot.
    /// </summary>
    public void SetActive(bool isActive)
    {
        doublers.ForEach(doubler => Tint(doubler, isActive ? Lit : Unlit));
        jackpotTierAcquired.Active = isActive;
        if (isActive)
            jackpotTierParticles.Play();
        else
            jackpotTierParticles.Stop();
    }

    public bool IsSparkling => jackpotTierParticles.IsAlive;

    /// <summary>An arrow found on the board: its slot pops and lights.</summary>
    public void LightDoubler(int index)
    {
        if (index < 0 || index >= doublers.Count)
            return;
        var doubler = doublers[index];
        var anim = TovanAnim.Get();
        // Only the height is stretched, from 1.3 back to 1, and a short second step settles the
        // scale at exactly one.
        anim.AnimateFloat(
            1.3f,
            1,
            0.5f,
            value => doubler.Scale = new(1, value),
            () => anim.Scale(doubler, doubler.Scale, Vector2.One, 0.1f)
        );
        Tint(doubler, Lit);
        // Index 1 is the second arrow, which completes the pair. This relies on the sidebar
        // lighting slot 0 before slot 1.
        if (index == 1)
            SetActive(true);
    }

    private static void Tint(Node doubler, Color color)
    {
        // A node whose graphic isn't an image is left untouched.
        if (doubler.Graphic is Image image)
            image.Color = color;
    }
}
