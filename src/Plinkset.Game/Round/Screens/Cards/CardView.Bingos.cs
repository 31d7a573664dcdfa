/*
 * Turns the bingos of a card into animations. OnCardStateChanged compares the card's counts with
 * those already handled and starts a daub delay. UpdateBingos runs down that delay each frame,
 * lights the pattern cells one by one, and then plays the overlay whose clip and sound fit the
 * count. Where ShowsOwnBingos holds, this timed lighting and overlay are left out, and other
 * callers bring up the overlay with a count of their own. A separate timer repeats the flashes for
 * near bingos.
 */
using static Plinkset.Game.Platform.Sound.PXSoundEvents.EventKey;

namespace Plinkset.Game.Round.Screens.Cards;

public sealed partial class CardView
{
    private const float BingoCellStep = 0.2f;
    private const float m_extraCallCellHighlightInterval = 0.8f;
    private const int MegaBingoCount = 4;

    /// <summary>
    /// Refreshed from the card data only when the daub delay ends, so it trails GetBingoCount for
    /// that long. OnBallCalled compares it with the card's maximum.
    /// </summary>
    private int m_totalBingoCount;
    private int m_validBingoIndex;
    private int m_failedBingoIndex;
    private float m_bingoDaubDelayAnimation;
    private float m_bingoAnimCountdown;
    private float m_extraCallCellHighlightAnimCounter;
    private bool m_moreCallsTriggered;

    /// <summary>In these rooms a meter, a recipe or a walk says when a bingo is shown.</summary>
    private bool ShowsOwnBingos =>
        m_gameMode is RDMode.GameMode.Pursuit or RDMode.GameMode.Assembly or RDMode.GameMode.Character;

    /// <summary>
    /// Each index moves up by at most one per call. If the count leaps from 0 to 2, this call
    /// brings the index to 1 and the next call still finds a bingo to play.
    /// </summary>
    public void OnCardStateChanged(CardData card)
    {
        if (m_bingoAnimCountdown > 0)
            Log.Info("Bingo found during oldbingo anim");
        if (card.GetBingoCount() > m_validBingoIndex)
        {
            PlayBingoAnimation();
            m_validBingoIndex++;
        }

        if (card.GetFailedBingoCount() > m_failedBingoIndex)
        {
            PlayFailedBingoAnimation();
            m_failedBingoIndex++;
        }
    }

    /// <summary>The pursuit meter decides when its bingo is shown.</summary>
    public void ForceShowBingoCardOverlay(int count) => ShowBingoCardOverlay(count);

    /// <param name="count">Heeded only where the card's meter or character keeps the count.</param>
    private void ShowBingoCardOverlay(int count)
    {
        if (m_gameMode is not (RDMode.GameMode.Pursuit or RDMode.GameMode.Character))
            count = m_totalBingoCount;
        if (m_gameMode == RDMode.GameMode.SpecialObject)
        {
            // One to three bingos bring no overlay here. From the fourth on, the count is passed
            // as 1 so that the band with the number stays hidden.
            if (count >= MegaBingoCount)
                PlayOverlay(1, "singleBingoStay", OnCardSingleBingo);
            return;
        }

        if (count is < 1 or > MegaBingoCount)
            return;
        // The "Stay" clips and "megaBingo" leave the overlay up, while the others return to idle
        // and clear the card for further bingos. With a maximum of 3 the third bingo stays; with a
        // maximum of 4 it clears.
        var (trigger, sound) = count switch
        {
            1 => (m_maxBingoCount > 1 ? "singleBingo" : "singleBingoStay", OnCardSingleBingo),
            2 => ("multipleBingo", OnCardDoubleBingo),
            3 => (m_maxBingoCount > 3 ? "multipleBingo" : "multipleBingoStay", OnCardTripleBingo),
            _ => ("megaBingo", OnCardMegaBingo),
        };
        PlayOverlay(count, trigger, sound);
        if (m_gameMode == RDMode.GameMode.Character)
            StartCharacterBingoPause();
    }

    /// <summary>Flashes the bingos that are one daub short, one after another, until extra calls are bought.</summary>
    public void StartExtraCallsHighlightAnimations()
    {
        const float Turn = m_extraCallCellHighlightInterval + CardCellView.EXTRA_CALL_HIGHLIGHT_DURATION;
        if (m_moreCallsTriggered || m_extraCallCellHighlightAnimCounter > 0)
            return;

        foreach (var (index, bingo) in m_CardData.m_nearBingos.Index())
        foreach (var place in bingo.m_patternCells)
            m_activeGrid.GetCell(place.m_row, place.m_column).Flash(Turn * index);
        // Two near bingos flash at 0 and at one Turn, and the round starts again after two. With
        // none the timer is 0, which RunsOut ignores, so nothing repeats.
        m_extraCallCellHighlightAnimCounter = Turn * m_CardData.m_nearBingos.Count;
    }

    public void OnMoreCallsTriggered() => m_moreCallsTriggered = true;

    private void PlayBingoAnimation()
    {
        // In the character room the bingo is shown when the agent reaches its cell, in
        // OnAgentCellTraverse, so no delay is started.
        if (m_gameMode != RDMode.GameMode.Character)
            m_bingoDaubDelayAnimation = m_daubDelay;
        if (m_gameMode == RDMode.GameMode.Assembly)
            OnAssemblyBingo();
    }

    private void PlayFailedBingoAnimation()
    {
        m_bingoDaubDelayAnimation = m_daubDelay;
        if (m_gameMode == RDMode.GameMode.Assembly)
            OnAssemblyBingo();
    }

    private void UpdateBingos()
    {
        if (Countdowns.RunsOut(ref m_bingoDaubDelayAnimation))
            delayedBingoAnim();
        if (Countdowns.RunsOut(ref m_bingoAnimCountdown) && !ShowsOwnBingos)
            ShowBingoCardOverlay(0);
    }

    private void UpdateNearBingos()
    {
        if (Countdowns.RunsOut(ref m_extraCallCellHighlightAnimCounter))
            StartExtraCallsHighlightAnimations();
    }

    private void delayedBingoAnim()
    {
        m_totalBingoCount = m_CardData.GetBingoCount();
        var longest = 0;
        foreach (var bingo in ShowsOwnBingos ? [] : m_CardData.m_validBingos)
        {
            foreach (var (index, place) in bingo.m_patternCells.Index())
                m_activeGrid
                    .GetCell(place.m_row, place.m_column)
                    .ShowBingoCell(m_totalBingoCount, index * BingoCellStep, place.m_instantBingo);
            longest = Math.Max(longest, bingo.m_patternCells.Count);
        }

        // The wait covers the longest pattern and one step more: five cells start at 0 to 0.8
        // seconds, and the overlay follows at 6 * 0.2 = 1.2.
        m_bingoAnimCountdown = (longest + 1) * BingoCellStep;
    }

    private void PlayOverlay(int count, string trigger, PXSoundEvents.EventKey sound)
    {
        numBingoImage.Node.Active = count > 1;
        numBingoImage.Load(BingoCountPath(count));
        m_bingoOverlayAnimator.SetTrigger(trigger);
        Sfx.Play(sound);
    }
}
