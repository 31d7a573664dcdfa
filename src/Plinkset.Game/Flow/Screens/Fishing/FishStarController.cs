namespace Plinkset.Game.Flow.Screens.Fishing;

/// <summary>A fish's stars; those not yet earned are hollows.</summary>
public sealed class FishStarController : Behaviour
{
    private const string DROP_SHADOW_SHADER_PATH = "Shaders/UIInnerDropShadow";
    private const int StarCount = 5;

    private Image[] FishStars = [];

    // The hollows of a caught fish stand out in blue; those of a fish still missing sink into its dark card.
    private readonly Color MissingColor = Color.Hex(0x1B6FB8u);
    private readonly Color MissingShadowColor = Color.Hex(0x0B3570u);
    private readonly Color MissingColorDark = Color.Hex(0x57526Fu);
    private readonly Color MissingShadowColorDark = Color.Hex(0x24202Fu);

    // A share of the star's picture, which here is its whole texture.
    private readonly float XOffset = 0.03f;
    private readonly float YOffset = 0.05f;

    private Material? m_innerDropShadowMaterialInstance;
    private ClipMachine[] m_starAnimators = [];
    private List<ClipMachine>? enableAnims;
    private bool m_waitedAFrame;

    public int activeStars { get; private set; }

    public static Node Build()
    {
        Node[] stars = [.. Enumerable.Range(0, StarCount).Select(_ => Kit.Icon("icon/star", 27))];
        var view = new FishStarController
        {
            FishStars = [.. stars.Select(star => star.Get<Image>()!)],
            m_starAnimators = [.. stars.Select(Bouncer)],
        };
        return Ui.Column(-3, Ui.Row(1, stars[..3]), Ui.Row(1, stars[3..])).With(view);
    }

    /// <param name="hidden">The fish has not been caught.</param>
    public void SetStars(int activeStars, bool hidden)
    {
        this.activeStars = activeStars;
        m_innerDropShadowMaterialInstance ??= Material.Load(DROP_SHADOW_SHADER_PATH);
        if (m_innerDropShadowMaterialInstance is not { } hollow)
            return;
        hollow.SetColor("_ColorLight", hidden ? MissingColorDark : MissingColor);
        hollow.SetColor("_ColorDark", hidden ? MissingShadowColorDark : MissingShadowColor);
        hollow.SetFloat("_ShadowX", XOffset);
        hollow.SetFloat("_ShadowY", YOffset);
        foreach (var (index, star) in FishStars.Index())
            star.Material = index < activeStars ? null : hollow;
    }

    /// <summary>Bounces the last of the lit stars, from the frame after the stars are next seen.</summary>
    public void SetStarsAsNew(int newStars)
    {
        enableAnims = [.. m_starAnimators.Take(activeStars).TakeLast(Math.Max(0, newStars))];
        m_waitedAFrame = false;
    }

    protected override void OnUpdate()
    {
        if (enableAnims is null)
            return;
        if (!m_waitedAFrame)
        {
            m_waitedAFrame = true;
            return;
        }
        foreach (var animator in enableAnims)
            animator.SetBool("IsBouncing", true);
        enableAnims = null;
    }

    private static ClipMachine Bouncer(Node star)
    {
        var machine = new ClipMachine(
            new Clip("Still", 0),
            new Clip("Bouncing", 0.6f).Scale(star, (0, 1), (0.3f, 1.3f, Ease.Out), (0.6f, 1, Ease.In)).Looping()
        ).When("IsBouncing", true, "Still", "Bouncing");
        star.With(machine);
        return machine;
    }
}
