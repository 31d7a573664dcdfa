namespace Plinkset.Game.Modes.Scratch.Screens;

/// <summary>One of the daily scratcher's 35 cells: a number, or a power-up that looks like one until it opens.</summary>
public sealed class Scratchable : Behaviour
{
    private const float OpensAbove = 0.7f;

    private static readonly Sprite s_foil = Art.Load("Sprites/Scratch/Foil") ?? Looks.Cell;

    public PXText Number = null!;
    public ScratchableImage FoilImage = null!;
    private Node goodDaub = null!;
    private Node badDaub = null!;
    private Node SingleDaubPowerup = null!;
    private Node DoubleDaubPowerup = null!;
    private HackScratcherController? m_gameController;

    public HackScratcherController.PowerupType powerupType { get; private set; }
    public bool hasBeenRevealed { get; private set; }
    public int number { get; private set; } = -1;
    public int BingoNumber => number;
    public bool ShowsGoodMark => goodDaub.Active;

    public static Node Build(out Scratchable cell)
    {
        cell = new Scratchable();
        cell.FoilImage = new ScratchableImage { foilSprite = s_foil };
        return Ui.Box(
                ScratchableCell.Size,
                ScratchableCell.Size,
                Kit.Icon("Sprites/Powerups/extra_daub", 40).At(Anchor.Center).Into(out cell.SingleDaubPowerup),
                Kit.Icon("Sprites/Powerups/double_daub", 40).At(Anchor.Center).Into(out cell.DoubleDaubPowerup),
                Kit.Text("", TextStyles.Ink with { Size = 30 }).Fill().Into(out cell.Number),
                Kit.Icon("icon/check-mark-button", 30).At(Anchor.TopRight, 6, 6).Into(out cell.goodDaub),
                Kit.Icon("icon/cross-mark", 24).At(Anchor.TopRight, 4, 4).Into(out cell.badDaub),
                Ui.Of(new Image { BlocksPointer = true }).Fill().With(cell.FoilImage).Named("Foil")
            )
            .OnSurface(Looks.Cell)
            .With(cell)
            .Named("ScratcherCell");
    }

    public void Reset(HackScratcherController controller)
    {
        m_gameController = controller;
        FoilImage.Reset();
        hasBeenRevealed = false;
        goodDaub.Active = badDaub.Active = false;
        powerupType = HackScratcherController.PowerupType.None;
        SingleDaubPowerup.Active = DoubleDaubPowerup.Active = false;
        Number.SetColor(Palette.Ink);
        Number.Node.Active = true;
        number = -1;
        FoilImage.bIsLocked = true;
    }

    public void SetNumber(int callNumber)
    {
        number = callNumber;
        Number.SetText($"{callNumber}", false);
        SetPowerup(HackScratcherController.PowerupType.None, 0);
    }

    /// <param name="DummyNumber">Shown until the cell opens, so that a power-up looks like any number.</param>
    public void SetPowerup(HackScratcherController.PowerupType type, int DummyNumber)
    {
        powerupType = type;
        SingleDaubPowerup.Active = type == HackScratcherController.PowerupType.SingleDaub;
        DoubleDaubPowerup.Active = type == HackScratcherController.PowerupType.DoubleDaub;
        if (type == HackScratcherController.PowerupType.None)
            return;
        Number.SetText($"{DummyNumber}", false);
    }

    public void OnNumberCalled(bool onCard)
    {
        if (onCard)
        {
            goodDaub.Active = true;
            Node.Get<Surface>()?.Look = Looks.GoldCell;
        }
        else
            badDaub.Active = true;
        if (number < 0)
            Number.Node.Active = false;
    }

    public void SetLocked(bool value) => FoilImage.bIsLocked = value;

    public bool IsRevealed() => hasBeenRevealed;

    public bool IsBeingScratched() => FoilImage.IsBeingScratched();

    public void InstantScratch() => FoilImage.Reveal();

    protected override void OnStart()
    {
        SingleDaubPowerup.Active = powerupType == HackScratcherController.PowerupType.SingleDaub;
        DoubleDaubPowerup.Active = powerupType == HackScratcherController.PowerupType.DoubleDaub;
    }

    protected override void OnUpdate()
    {
        if (hasBeenRevealed || m_gameController is null || FoilImage.PercentRevealed() <= OpensAbove)
            return;
        Sfx.Play(Plinkset.Get().userController.GetDaubSoundPath());
        hasBeenRevealed = true;
        TovanAnim.Get().PopAndJiggle(Node, 0.45f);
        if (!FoilImage.isRevealed)
            FoilImage.Reveal();
        if (number >= 0)
        {
            m_gameController.ScratchNumber(number);
            OnNumberCalled(m_gameController.IsGoodDaub(number));
        }
        else
            OnNumberCalled(m_gameController.OnPowerupScratched(powerupType));
    }
}
