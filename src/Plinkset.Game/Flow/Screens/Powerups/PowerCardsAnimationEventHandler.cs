/*
 * Builds the clips for the power-up cards and ties callbacks to moments in them. CreatePlayer
 * makes two dealing clips and two paging clips through Turn, and two leaving clips through Exit.
 * The owner hears through cardThreeRevealed that the last card is turning up, and through
 * exitComplete that a leaving clip is over. The reels must exist before CreatePlayer runs, since
 * the clips take hold of their cards at once.
 */
namespace Plinkset.Game.Flow.Screens.Powerups;

/// <summary>The clips that deal, page and play the three cards, and what happens at their moments.</summary>
public sealed class PowerCardsAnimationEventHandler(
    PowerupCardReel[] reels,
    Action cardThreeRevealed,
    Action exitComplete
)
{
    private const float HalfTurn = 0.12f;
    private const float ExitSeconds = 0.6f;

    public ClipPlayer CreatePlayer() =>
        new(
            Turn("ShowCards", stagger: 0.25f, slide: 0),
            Turn("GetNewCards", stagger: 0.25f, slide: 0),
            Turn("ShiftCardsLeft", stagger: 0.05f, slide: -24),
            Turn("ShiftCardsRight", stagger: 0.05f, slide: 24),
            Exit("EndWithCards", rise: 140),
            Exit("EndNoCards", rise: -60)
        );

    /// <summary>All cards turn face down, then face up one after the other.</summary>
    private Clip Turn(string name, float stagger, float slide)
    {
        // Equals the moment the last slot turns up. With three reels and a stagger of 0.25 that is
        // 0.36 + 0.75 = 1.11 seconds, and the clip lasts 1.23.
        var lastShown = 3 * HalfTurn + stagger * reels.Length;
        var clip = new Clip(name, lastShown + HalfTurn).Event(HalfTurn, CardOneRevealed);
        foreach (var (slot, reel) in reels.Index())
        {
            // For a stagger of 0.25 the slots turn up at 0.61, 0.86 and 1.11 seconds. A card's
            // width is 0 at that moment, so the change to its face is not seen. A stagger of 0 or
            // more keeps the key times in rising order.
            var shown = 3 * HalfTurn + stagger * (slot + 1);
            clip.ScaleX(
                    reel.Card,
                    (0, 1),
                    (HalfTurn, 0),
                    (2 * HalfTurn, 1),
                    (shown - HalfTurn, 1),
                    (shown, 0),
                    (shown + HalfTurn, 1)
                )
                .MoveX(reel.Card, (0, 0), (2 * HalfTurn, slide), (shown, 0))
                .Event(shown, reel.TurnFaceUp);
        }
        return clip.Event(lastShown, cardThreeRevealed).Event(clip.Length, RevealComplete);
    }

    private Clip Exit(string name, float rise)
    {
        var clip = new Clip(name, ExitSeconds);
        foreach (var (slot, reel) in reels.Index())
        {
            // Slots start 0.1 seconds apart: 0 to 0.35, 0.1 to 0.45 and 0.2 to 0.55, all within
            // ExitSeconds. A fourth card would end at 0.65, after the clip.
            var (start, end) = (slot * 0.1f, slot * 0.1f + 0.35f);
            clip.Event(0, reel.HideHighlights)
                .MoveY(reel.Card, (start, 0), (end, rise, Ease.In))
                .Fade(reel.Card, (start, 1), (end, 0, Ease.In));
        }
        return clip.Event(ExitSeconds, ExitComplete);
    }

    // The faces are changed while they are turned away.
    private void CardOneRevealed()
    {
        Sfx.Play(PXSoundEvents.EventKey.DealCards);
        Array.ForEach(reels, reel => reel.SetupCard());
    }

    private void ExitComplete() => exitComplete();

    private void RevealComplete() => Array.ForEach(reels, reel => reel.ShowHighlights());
}
