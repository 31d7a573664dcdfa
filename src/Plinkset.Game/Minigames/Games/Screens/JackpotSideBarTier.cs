namespace Plinkset.Game.Minigames.Games.Screens;

/// <summary>One multiplier of the sidebar, with the two arrow slots that lead up to it.</summary>
public sealed class JackpotSideBarTier : Behaviour
{
    private static readonly Color Lit = Color.White;
    private static readonly Color Unlit = new(0.5f, 0.5f, 0.5f, 1);

    private readonly List<Node> m_doublers = [];
    private Node m_glow = null!;
    private ParticleEmitter m_jackpotTierParticles = null!;

    public int referenceID { get; private set; }

    public static Node Build(int multiplier)
    {
        var tier = new JackpotSideBarTier { referenceID = multiplier };
        var arrows = Ui.Row(Space.Small);
        for (var i = 0; i < 2; i++)
        {
            var arrow = Kit.Icon("Sprites/Minigames/Boxes/Arrow", 34);
            tier.m_doublers.Add(arrow);
            arrows.AddChild(arrow);
        }
        var glow = Kit.Glow(150, Palette.GoldTop.WithAlpha(0.8f)).Floating().Into(out tier.m_glow);
        // Sparkles around the tier that the found arrows have reached.
        var sparkles = Kit.Particles(ParticleStyle.Sparkles, waits: true).Fill();
        tier.m_jackpotTierParticles = sparkles.Get<ParticleEmitter>()!;
        return Ui.Row(Space.Medium, Kit.Number($"x{multiplier}", 40), arrows)
            .Padded(Space.Medium, Space.Small)
            .OnSurface(Looks.Card)
            .Holding(glow)
            .Holding(sparkles)
            .Named($"Tier{multiplier}")
            .With(tier);
    }

    public void SetActive(bool isActive)
    {
        m_doublers.ForEach(doubler => Tint(doubler, isActive ? Lit : Unlit));
        m_glow.Active = isActive;
        if (isActive)
            m_jackpotTierParticles.Play();
        else
            m_jackpotTierParticles.Stop();
    }

    public bool IsSparkling => m_jackpotTierParticles.IsAlive;

    /// <summary>An arrow found on the board: its slot pops and lights.</summary>
    public void LightDoubler(int index)
    {
        if (index < 0 || index >= m_doublers.Count)
            return;
        var doubler = m_doublers[index];
        var anim = TovanAnim.Get();
        anim.AnimateFloat(
            1.3f,
            1,
            0.5f,
            value => doubler.Scale = new(1, value),
            () => anim.Scale(doubler, doubler.Scale, Vector2.One, 0.1f)
        );
        Tint(doubler, Lit);
        if (index == 1)
            SetActive(true);
    }

    private static void Tint(Node doubler, Color color)
    {
        if (doubler.Graphic is Image image)
            image.Color = color;
    }
}
