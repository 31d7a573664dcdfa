namespace Plinkset.Game.Progression.Postcards.Screens.Views;

/// <summary>The room's tile before a moving background, which each effect paints in the room's colours.</summary>
public abstract class DynamicPrefabPostcardView : PostcardView
{
    protected const string Folder = "Prefabs/Puzzles/Postcard_";

    // A small view is the whole postcard shrunk, in which particles of the usual size would be dust.
    private const float m_particleSystemSmallScale = 1.5f;

    private PXDynamicImage m_postcardSprite = null!;

    protected Color Primary => stageData.DynamicColorPrimary.HexToColor();
    protected Color Secondary => stageData.DynamicColorSecondary.HexToColor();
    protected Color Tertiary => stageData.DynamicColorTertiary.HexToColor();

    public override void Setup(Stage stage, Action? onPiecesAdded, bool isSmallView)
    {
        base.Setup(stage, onPiecesAdded, isSmallView);
        foreach (var particles in Node.FindAll<ParticleEmitter>())
            particles.Node.Scaled(isSmallView ? m_particleSystemSmallScale : 1);
        m_postcardSprite.SetBaseSprite(stage.StageViewSpritePath);
        Paint();
        UpdatePuzzleTextures();
    }

    public override void SetPieces(int pieces, bool animated, bool checkForCompletion)
    {
        m_cover.Uncover(pieces);
        if (checkForCompletion)
            m_cover.Node.Active = !stageData.ArePuzzlesCompleted();
    }

    /// <summary>Colours the background, once the room is known.</summary>
    protected abstract void Paint();

    /// <summary>For a template: the tile and the jigsaw over the layers of a background.</summary>
    protected Node Compose(params ReadOnlySpan<Node?> background) =>
        ComposeAround(Kit.Poster(null, 300, 236).Swaying(3, 5), background);

    /// <param name="tile">Holds the image that takes the room's tile.</param>
    protected Node ComposeAround(Node tile, params ReadOnlySpan<Node?> background) =>
        Ui.Box(
            Width,
            Height,
            // A shape rather than a radius: a rounded clip gives each kind of draw beneath it a program of its own,
            // and the skies, glows, swaying beams and particles behind a postcard are many kinds.
            Ui.Page(background).With(new Mask { Shape = new Plate(Color.White) { Radius = Radius } }),
            tile.Into(out m_postcardSprite),
            JigsawCover.Build(Radius).Into(out m_cover)
        );

    protected static Node Sky(out Surface gradient) => Kit.Shape(new Plate(Color.White)).Fill().Into(out gradient);

    /// <summary>A background that <see cref="Shade"/> colours from top to bottom.</summary>
    protected static Node Sky(out GradientEffect gradient) => Kit.GradientShape(0, out gradient).Fill();

    protected static void Shade(GradientEffect gradient, Color one, Color two)
    {
        (gradient.m_ColorOne, gradient.m_ColorTwo) = (one, two);
        gradient.RefreshGradient();
    }

    /// <summary>Particles that start anywhere on the postcard.</summary>
    protected static Node Drift(ParticleStyle style, out ParticleEmitter particles) =>
        Kit.Particles(style with { Loops = true }).Fill().Into(out particles);

    protected static void Tint(ParticleEmitter particles, Color from, Color to) =>
        particles.Style = particles.Style with { Colors = [from, Color.Lerp(from, to, 0.5f), to] };
}
