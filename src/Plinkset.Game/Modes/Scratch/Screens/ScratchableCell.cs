/*
 * Opens when enough foil is gone, then waits for its number. Initialize ties it to the card view,
 * without which OnUpdate does nothing. Opening calls the view's ScratchNumber, and the view later
 * picks a cell by IsReadyForNumber and fills it through SetNumber.
 */
namespace Plinkset.Game.Modes.Scratch.Screens;

/// <summary>One foil cell of the scratch room's card. Opened, it asks for the next planned ball and shows it.</summary>
public sealed class ScratchableCell : FoilCell
{
    public const float Size = 58;
    private const float OpensAbove = 0.3f;

    public bool numberSet { get; private set; }

    private ScratchGameScratchCardView? m_scratchCardView;

    public static Node Build(out ScratchableCell cell)
    {
        cell = new ScratchableCell();
        return Ui.Box(
                Size,
                Size,
                Mark(good: true).Into(out cell.goodDaub),
                Mark(good: false).Into(out cell.badDaub),
                Label().Into(out cell.Number),
                Foil(cell)
            )
            .OnSurface(Looks.Cell)
            .With(cell)
            .Named("ScratchCell");
    }

    public void Initialize(ScratchGameScratchCardView parent)
    {
        m_scratchCardView = parent;
        Cover(locked: false);
        numberSet = false;
        Number.SetText("", false);
    }

    public void SetNumber(int callNumber, bool success)
    {
        number = callNumber;
        Number.SetText($"{callNumber}", false);
        Number.Node.Active = true;
        numberSet = true;
        if (success)
            ShowHit();
        ShowMark(success);
    }

    public bool IsReadyForNumber() => hasBeenRevealed && !numberSet;

    protected override void OnUpdate()
    {
        if (hasBeenRevealed || m_scratchCardView is null)
            return;
        var foil = FoilImage;
        // Stays shut at 300 of 1000 pixels and opens at 301. A foil without pixels or one already
        // cleared skips the share test and opens.
        if (foil.pixelCount > 0 && !foil.isRevealed && foil.revealedPixels / (float)foil.pixelCount <= OpensAbove)
            return;
        Open();
        // Comes before the request: a number delivered during that call would otherwise be marked
        // as unset, and the next ball would be able to land here again.
        numberSet = false;
        m_scratchCardView.ScratchNumber();
    }
}
