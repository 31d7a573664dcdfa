/*
 * Watches its foil each frame and, once enough is rubbed off, opens and reports to the daily
 * scratcher's controller. Reset must come first, since a cell without a controller does nothing;
 * SetNumber or SetPowerup then gives it its content. The sign of number decides the report: zero
 * or more is called as a number, below zero is played as a power-up, and the controller's answer
 * picks the mark.
 */
namespace Plinkset.Game.Modes.Scratch.Screens;

/// <summary>One of the daily scratcher's 35 cells: a number, or a power-up that looks like one until it opens.</summary>
public sealed class Scratchable : FoilCell
{
    private const float OpensAbove = 0.7f;

    private Node SingleDaubPowerup = null!;
    private Node DoubleDaubPowerup = null!;
    private HackScratcherController? m_gameController;

    public HackScratcherController.PowerupType powerupType { get; private set; }

    public static Node Build(out Scratchable cell)
    {
        cell = new Scratchable();
        return Ui.Box(
                ScratchableCell.Size,
                ScratchableCell.Size,
                Kit.Icon("Sprites/Powerups/extra_daub", 40).At(Anchor.Center).Into(out cell.SingleDaubPowerup),
                Kit.Icon("Sprites/Powerups/double_daub", 40).At(Anchor.Center).Into(out cell.DoubleDaubPowerup),
                Label().Into(out cell.Number),
                Mark(good: true).Into(out cell.goodDaub),
                Mark(good: false).Into(out cell.badDaub),
                Foil(cell)
            )
            .OnSurface(Looks.Cell)
            .With(cell)
            .Named("ScratcherCell");
    }

    public void Reset(HackScratcherController controller)
    {
        m_gameController = controller;
        Cover(locked: true);
        powerupType = HackScratcherController.PowerupType.None;
        SingleDaubPowerup.Active = DoubleDaubPowerup.Active = false;
    }

    public void SetNumber(int callNumber)
    {
        number = callNumber;
        Number.SetText($"{callNumber}", false);
        // Clears an earlier power-up. The None case returns before the text is set, so the 0 never
        // replaces the number.
        SetPowerup(HackScratcherController.PowerupType.None, 0);
    }

    /// <param name="DummyNumber">Shown until the cell opens, so that a power-up looks like any number.</param>
    public void SetPowerup(HackScratcherController.PowerupType type, int DummyNumber)
    {
        // Leaves number as it is. OnUpdate tells a power-up by a negative number, not by this
        // type, so number must be below zero when the cell opens.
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
            ShowHit();
        ShowMark(onCard);
        // A power-up's label holds only the dummy number, so it goes and leaves the icon.
        if (number < 0)
            Number.Node.Active = false;
    }

    protected override void OnStart()
    {
        SingleDaubPowerup.Active = powerupType == HackScratcherController.PowerupType.SingleDaub;
        DoubleDaubPowerup.Active = powerupType == HackScratcherController.PowerupType.DoubleDaub;
    }

    protected override void OnUpdate()
    {
        if (hasBeenRevealed || m_gameController is null)
            return;
        // The share must be strictly above the limit: 700 of 1000 pixels stays shut, 701 opens. A
        // foil with no pixels, or one already cleared, counts as 1 and opens at once.
        if (FoilImage.PercentRevealed() <= OpensAbove)
            return;
        Open();
        TovanAnim.Get().PopAndJiggle(Node, 0.45f);
        if (number >= 0)
        {
            // The number is reported before the controller is asked whether it was a good daub, so
            // the answer is read after the call has been handled.
            m_gameController.ScratchNumber(number);
            OnNumberCalled(m_gameController.IsGoodDaub(number));
        }
        else
            OnNumberCalled(m_gameController.OnPowerupScratched(powerupType));
    }
}
