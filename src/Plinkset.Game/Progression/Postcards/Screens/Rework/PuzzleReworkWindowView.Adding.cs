/*
 * Handles a tap on the add button, from the change to the stage to the last landing.
 * OnAddButtonClicked keeps the old counts in a Batch, merges and redeems at once, then starts the
 * flights; each lowers the waiting count on take-off and raises the progress on landing. The last
 * landing calls OnAnimationComplete, which refreshes the window, after the reward screen if there
 * are prizes. Until then m_isAnimating blocks another tap, and the close and fullscreen buttons
 * are off.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Progression.Postcards.Screens.Rework;

// The inventory changes at the tap; the flight only tells of it afterwards.
public sealed partial class PuzzleReworkWindowView
{
    private const float FlightSeconds = 0.5f;
    private const float RewardDelay = 1;

    private List<FinalizedReward>? m_finalizedRewards;
    private bool m_isAnimating;

    private void OnAddButtonClicked()
    {
        var waiting = m_stage.GetUnmergedPuzzlePieceCount();
        if (m_isAnimating || waiting < 1)
            return;
        SetAnimating(true);
        m_addButton.Interactable = false;

        // Taken before MergePuzzlePieces, which changes the counts that the flights must start
        // from.
        var batch = new Batch(
            m_stage.MergablePiecesCount(),
            m_stage.ActiveMergedPostcardPieces(),
            waiting,
            m_stage.CurrentPuzzleRequiredPieces()
        );
        m_stage.MergePuzzlePieces(batch.Pieces, PostcardProgress.Source);
        m_finalizedRewards = m_stage.RedeemFullPostcard();
        for (var i = 0; i < batch.Flights; i++)
            Fly(batch, i);
    }

    private void Fly(Batch batch, int flight)
    {
        const TovanAnimEaseType Curve = TovanAnimEaseType.EaseInCubic;
        // Spreads the starts over one second: 20 flights start 0.05 s apart, and the last lands
        // after 0.95 + 0.5 = 1.45 s.
        var delay = (float)flight / batch.Flights;
        // The square root spreads the pieces evenly over the ellipse; without it they would crowd
        // its middle.
        var scatter = Maths.Direction(Rng.Decor.Range(0f, 360f)) * MathF.Sqrt(Rng.Decor.Value()) * m_pieceSpawnRange;
        var start = m_flights.ToLocal(m_pieceTemplate.WorldPosition) + scatter;
        var end = m_flights.ToLocal(m_pathEndPoint.WorldPosition);
        var piece = m_flights.AddChild(Kit.Icon(PostcardArt.Piece, 104).Moved(start.X, start.Y).Faded(0));

        var anim = TovanAnim.Get();
        anim.TranslatePathBezier(piece, start, m_pathControlPoint, end, FlightSeconds, Land, delay, Curve, TakeOff);
        anim.Scale(piece, Vector2.One, Vector2.Zero, FlightSeconds, null, delay, Curve);
        anim.Rotate(piece, -90, FlightSeconds, null, delay, Curve);
        anim.Fade(piece, 1, FlightSeconds / 2, null, delay);

        void TakeOff() => ShowWaiting(batch.WaitingAfter(flight + 1), bounces: true);

        void Land()
        {
            piece.Destroy();
            // The window may be gone while a piece is still in the air.
            if (Exists)
                OnPieceLanded(batch, flight, end);
        }
    }

    private void OnPieceLanded(Batch batch, int flight, Vector2 place)
    {
        var (shown, isLast) = (batch.AddedAfter(flight + 1), flight == batch.Flights - 1);
        Sfx.Play(PXSoundEvents.EventKey.PostcardLand);
        ShowProgress(shown, batch.Required, bounces: true);
        if (flight == 0)
        {
            m_starburst.play();
            m_starburst.Node.LocalPosition = place;
            Sfx.Play(batch.Fills ? PXSoundEvents.EventKey.PostcardAddFull : PXSoundEvents.EventKey.PostcardAdd);
        }

        var sparks = m_flights.AddChild(Kit.Particles(ParticleStyle.Burst).Moved(place.X, place.Y));
        Invoke(sparks.Destroy, 1);
        // The stage already counts the whole batch, so completion is checked only at the last
        // piece; sooner, the cover would go while pieces still fly.
        SetPieces(shown, checkForCompletion: isLast);
        // The last piece of a full postcard lights up all of it, other landings only the pieces
        // they add.
        m_postcardController.postcard?.Cover.Glint(isLast && batch.Fills ? 0 : batch.AddedAfter(flight), shown);
        if (isLast)
            OnAnimationComplete();
    }

    private void OnAnimationComplete()
    {
        // With prizes, the window stays locked through the delay and is refreshed only in
        // OnRewardScreenShown.
        if (m_finalizedRewards is not { Count: > 0 } prizes)
        {
            m_finalizedRewards = null;
            Refresh();
            SetAnimating(false);
            return;
        }
        m_finalizedRewards = null;
        m_confetti.Play();
        m_newStar.play();
        Invoke(() => RewardScreenView.ShowThen(prizes, OnRewardScreenShown), RewardDelay);
    }

    private void OnRewardScreenShown()
    {
        Refresh();
        SetAnimating(false);
        PostcardWindows.OfferToShare();
    }

    private void SetAnimating(bool isAnimating)
    {
        m_isAnimating = isAnimating;
        m_fullscreenButton.Interactable = !isAnimating;
        SetCloseButtonEnabled(!isAnimating);
    }

    /// <summary>The pieces of one tap, with the counts from before it.</summary>
    private readonly record struct Batch(int Pieces, int Added, int Waiting, int Required)
    {
        /// <summary>
        /// At least one, so that the divisions by it never meet zero.
        /// </summary>
        public int Flights => Math.Clamp(Pieces, 1, MostFlyingPieces);
        public bool Fills => Added + Pieces >= Required;

        /// <summary>
        /// Rounds up: 45 pieces in 20 flights add 3 by the first landing, 5 by the second and all
        /// 45 by the last.
        /// </summary>
        public int AddedAfter(int flights) => Added + (Pieces * flights + Flights - 1) / Flights;

        /// <summary>
        /// Rounds down: of the same 45 pieces, 2 have left after the first take-off, 4 after the
        /// second and 45 after the last.
        /// </summary>
        public int WaitingAfter(int flights) => Waiting - Pieces * flights / Flights;
    }
}
