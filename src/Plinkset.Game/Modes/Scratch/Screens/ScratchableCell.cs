namespace Plinkset.Game.Modes.Scratch.Screens;

/// <summary>One foil cell of the scratch room's card. Opened, it asks for the next planned ball and shows it.</summary>
public sealed class ScratchableCell : Behaviour
{
    public const float Size = 58;
    private const float OpensAbove = 0.3f;

    private static readonly Sprite s_foil = Art.Load("Sprites/Scratch/Foil") ?? Looks.Cell;

    public PXText Number = null!;
    public ScratchableImage FoilImage = null!;
    private Node goodDaub = null!;
    private Node badDaub = null!;

    public bool hasBeenRevealed { get; private set; }
    public bool numberSet { get; private set; }
    public int number { get; private set; } = -1;
    public int BingoNumber => number;

    private ScratchGameScratchCardView? m_scratchCardView;

    public static Node Build(out ScratchableCell cell)
    {
        cell = new ScratchableCell();
        cell.FoilImage = new ScratchableImage { foilSprite = s_foil };
        return Ui.Box(
                Size,
                Size,
                Kit.Icon("icon/check-mark-button", 30).At(Anchor.TopRight, 6, 6).Into(out cell.goodDaub),
                Kit.Icon("icon/cross-mark", 24).At(Anchor.TopRight, 4, 4).Into(out cell.badDaub),
                Kit.Text("", TextStyles.Ink with { Size = 30 }).Fill().Into(out cell.Number),
                Ui.Of(new Image { BlocksPointer = true }).Fill().With(cell.FoilImage).Named("Foil")
            )
            .OnSurface(Looks.Cell)
            .With(cell)
            .Named("ScratchCell");
    }

    public void Initialize(ScratchGameScratchCardView parent)
    {
        m_scratchCardView = parent;
        FoilImage.Reset();
        hasBeenRevealed = numberSet = false;
        goodDaub.Active = badDaub.Active = false;
        Number.SetColor(Palette.Ink);
        Number.SetText("", false);
        Number.Node.Active = true;
        number = -1;
        FoilImage.bIsLocked = false;
    }

    public void SetNumber(int callNumber, bool success)
    {
        number = callNumber;
        Number.SetText($"{callNumber}", false);
        Number.Node.Active = true;
        numberSet = true;
        if (success)
        {
            goodDaub.Active = true;
            Number.SetColor(Palette.Ink);
            Node.Get<Surface>()?.Look = Looks.GoldCell;
        }
        else
            badDaub.Active = true;
    }

    public bool IsReadyForNumber() => hasBeenRevealed && !numberSet;

    public bool ShowsGoodMark => goodDaub.Active;

    public void SetLocked(bool value) => FoilImage.bIsLocked = value;

    public bool IsRevealed() => hasBeenRevealed;

    public bool IsBeingScratched() => FoilImage.IsBeingScratched();

    public void InstantScratch() => FoilImage.Reveal();

    protected override void OnUpdate()
    {
        if (hasBeenRevealed || m_scratchCardView is null)
            return;
        var foil = FoilImage;
        if (foil.pixelCount > 0 && !foil.isRevealed && foil.revealedPixels / (float)foil.pixelCount <= OpensAbove)
            return;
        Sfx.Play(Plinkset.Get().userController.GetDaubSoundPath());
        hasBeenRevealed = true;
        if (!foil.isRevealed)
            foil.Reveal();
        numberSet = false;
        m_scratchCardView.ScratchNumber();
    }
}
