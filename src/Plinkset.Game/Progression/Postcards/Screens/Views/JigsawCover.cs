namespace Plinkset.Game.Progression.Postcards.Screens.Views;

/// <summary>Lies over a picture and hides the pieces that are still missing, all in one image.</summary>
public sealed class JigsawCover : Behaviour
{
    private Image m_puzzleMask = null!;
    private Image puzzleBevel = null!;
    private Image m_glint = null!;
    private ClipPlayer m_glintFade = null!;

    public Jigsaw Cut { get; private set; }
    public int ShownPieces { get; private set; }

    /// <summary>Not quite opaque, so that the picture can be guessed at.</summary>
    public Color MaskColor { get; set; } = Palette.PanelTop.WithAlpha(0.76f);

    public static Node Build(float radius)
    {
        var view = new JigsawCover();
        var glint = Kit.Cover(radius: radius).Into(out view.m_glint);
        var fade = new Clip("glint", 0.5f).Fade(glint, (0, 0.95f), (0.5f, 0, Ease.In));
        return Ui.Page(
                Kit.Cover(radius: radius).Into(out view.m_puzzleMask),
                Kit.Cover(radius: radius).Into(out view.puzzleBevel),
                glint.With(new ClipPlayer(fade), out view.m_glintFade)
            )
            .Floating()
            .With(view);
    }

    public void SetCut(Jigsaw cut)
    {
        Cut = cut;
        puzzleBevel.Sprite = new JigsawSeams(cut);
        Uncover(ShownPieces);
    }

    public void Uncover(int pieces)
    {
        ShownPieces = pieces;
        m_puzzleMask.Sprite = new JigsawPieces(Cut, pieces, Cut.Count, MaskColor) { IsHollow = true };
    }

    /// <summary>Lights up pieces that have just landed.</summary>
    public void Glint(int from, int to)
    {
        m_glint.Sprite = new JigsawPieces(Cut, from, to, Color.White);
        m_glintFade.Play("glint");
    }

    /// <summary>The world position of a piece's place.</summary>
    public Vector2 PlaceOf(int piece) => Node.ToWorld(Node.Rect.At(Cut.CenterOf(piece)));
}
