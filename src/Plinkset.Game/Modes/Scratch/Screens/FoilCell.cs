namespace Plinkset.Game.Modes.Scratch.Screens;

/// <summary>A number under a foil, with a mark for whether it hit; the two scratch modes differ in what opens it.</summary>
public abstract class FoilCell : Behaviour
{
    private static readonly Sprite s_foil = Art.Load("Sprites/Scratch/Foil") ?? Looks.Cell;

    public PXText Number = null!;

    // A foil of 96 pixels a side: a brush of 40 takes a fingertip's width off it.
    public ScratchableImage FoilImage = new() { foilSprite = s_foil, BrushSize = 40 };
    protected Node goodDaub = null!;
    protected Node badDaub = null!;

    /// <summary>One of these plays when the cell opens; the player's daub style gives them.</summary>
    public List<string> DaubSounds { get; set; } = [];

    // A mark sticks out past the cell's corner, where the foil does not reach: a number called while the cell is
    // still covered keeps its mark until the foil comes off.
    private bool? m_mark;

    public bool hasBeenRevealed { get; protected set; }
    public int number { get; protected set; } = -1;
    public int BingoNumber => number;
    public bool ShowsGoodMark => goodDaub.Active;

    public void SetLocked(bool value) => FoilImage.bIsLocked = value;

    public bool IsRevealed() => hasBeenRevealed;

    public bool IsBeingScratched() => FoilImage.IsBeingScratched();

    public void InstantScratch() => FoilImage.Reveal();

    protected static Node Mark(bool good) =>
        good
            ? Kit.Icon("icon/check-mark-button", 30).At(Anchor.TopRight, 6, 6)
            : Kit.Icon("icon/cross-mark", 24).At(Anchor.TopRight, 4, 4);

    protected static Node Label() => Kit.Text("", TextStyles.Ink with { Size = 30 }).Fill();

    protected static Node Foil(FoilCell cell) =>
        Ui.Of(new Image { BlocksPointer = true }).Fill().With(cell.FoilImage).Named("Foil");

    /// <summary>Covers the cell again with a fresh foil and no number.</summary>
    protected void Cover(bool locked)
    {
        FoilImage.Reset();
        DaubSounds = Plinkset.Find()?.userController.GetActiveDauber().m_DauberSounds ?? [];
        hasBeenRevealed = false;
        m_mark = null;
        goodDaub.Active = badDaub.Active = false;
        Number.Node.Styled(style => style with { Outline = 0 });
        Number.SetColor(Color.Black);
        Number.Node.Active = true;
        number = -1;
        FoilImage.bIsLocked = locked;
    }

    /// <summary>A number that hit the card is white, outlined in ink so that it reads on the gold cell.</summary>
    protected void ShowHit()
    {
        Number.SetColor(Color.White);
        Number.SetOutlineColor(Palette.Ink);
    }

    protected void ShowMark(bool good)
    {
        m_mark = good;
        if (good)
            Node.Get<Surface>()?.Look = Looks.GoldCell;
        ShowPendingMark();
    }

    private void ShowPendingMark()
    {
        goodDaub.Active = hasBeenRevealed && m_mark == true;
        badDaub.Active = hasBeenRevealed && m_mark == false;
    }

    /// <summary>Opens the cell with the daub sound, clearing what is left of the foil.</summary>
    protected void Open()
    {
        if (DaubSounds.Count > 0)
            Sfx.Play(DaubSounds[Rng.Decor.Range(0, DaubSounds.Count)]);
        hasBeenRevealed = true;
        ShowPendingMark();
        if (!FoilImage.isRevealed)
            FoilImage.Reveal();
    }
}
