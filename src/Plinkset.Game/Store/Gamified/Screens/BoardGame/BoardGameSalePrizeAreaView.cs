/*
 * Replays drawn results on a row of reels, spin by spin, under a header with the spins left and
 * the multiplier. Setup builds the reels and must come before StartReels. NextSpin gives each reel
 * its result and starts it; a reel reports back through OnReelsComplete when it stops, and the
 * last one to stop leads to the next spin or, after the final spin, to
 * OnPrizePullAnimationComplete on the sale view. The spin counters and m_completedReels carry this
 * loop between calls, while trails and progress counts pass straight to the sale view.
 */
using System.Globalization;

namespace Plinkset.Game.Store.Gamified.Screens.BoardGame;

/// <summary>The reels, which replay a pack's spins one after the other, and the count of spins left.</summary>
public sealed class BoardGameSalePrizeAreaView : Behaviour
{
    private Node m_reelAnchor = null!;
    private PXText m_reelHeaderCount = null!;
    private PXText m_ReelHeaderMultiplier = null!;
    private Surface m_prizeAreaHeader = null!;
    private BoardSaleView m_parentView = null!;
    private readonly List<BoardGameSaleReel> m_spinnerReels = [];
    private readonly List<Node> m_prizeAreaArrows = [];
    private int m_numSpins;
    /// <summary>
    /// Includes the spin now running, so it is 1 during the last spin.
    /// </summary>
    private int m_numSpinsLeft;
    private int m_currentSpin;
    private int m_completedReels;
    /// <summary>
    /// Outer list by spin, inner list by reel; an inner list may be shorter than the row of reels.
    /// </summary>
    private List<List<GamifiedSale.PullResult>> m_spinResults = [];

    /// <summary>One a pack; a theme without any keeps its reels as they are.</summary>
    private Color[] m_prizeAreaBackgroundColours = [];

    public string ProgressImagePath { get; private init; } = "";

    public IReadOnlyList<BoardGameSaleReel> Reels => m_spinnerReels;

    public static Node Build(BoardGameTheme theme)
    {
        var view = new BoardGameSalePrizeAreaView
        {
            ProgressImagePath = theme.Art("Progress"),
            m_prizeAreaBackgroundColours = theme.ReelColours,
        };
        return Ui.Column(
                Space.Tiny,
                Ui.Row(
                        Space.Medium,
                        Kit.Heading("", 24).Named("SpinsLeft").Into(out view.m_reelHeaderCount),
                        Kit.Number("", 26).Into(out view.m_ReelHeaderMultiplier)
                    )
                    .Padded(new Insets(Space.Tiny, Space.Medium, Space.Tiny, Space.Medium))
                    .OnSurface(HeaderLook(Palette.Hollow))
                    .Into(out view.m_prizeAreaHeader),
                // Arrows either side mark the middle row, where the reels land.
                Ui.Layers(
                    Ui.Row(Space.Small).Into(out view.m_reelAnchor),
                    view.PaylineArrow(Anchor.Left, -10, false),
                    view.PaylineArrow(Anchor.Right, -8, true)
                )
            )
            .Padded(new Insets(Space.Small, Space.Medium, Space.Medium, Space.Medium))
            .OnSurface(Looks.GoldFrame)
            .With(view);
    }

    private Node PaylineArrow(Vector2 anchor, float x, bool pointsLeft)
    {
        var arrow = Kit.Icon(BoardGameTheme.BoardGame.Art("Arrow"), 36).At(anchor, x, 0);
        if (pointsLeft)
            arrow.Scale = new Vector2(-1, 1);
        m_prizeAreaArrows.Add(arrow);
        return arrow;
    }

    public IReadOnlyList<Node> PrizeAreaArrows => m_prizeAreaArrows;

    public void Setup(BoardSaleView parentView, List<List<GamifiedSale.PullResult>> reelData)
    {
        m_parentView = parentView;
        m_ReelHeaderMultiplier.SetText("", false);
        CreateReels(reelData);
        SetSpinCountHeader(0);
    }

    /// <summary>Every reel shows the first reel's strip.</summary>
    private void CreateReels(List<List<GamifiedSale.PullResult>> reelData)
    {
        m_reelAnchor.DestroyChildren();
        m_spinnerReels.Clear();
        for (var i = 0; i < reelData.Count; i++)
        {
            var node = m_reelAnchor.AddChild(BoardGameSaleReel.Build());
            var reel = node.Get<BoardGameSaleReel>()!;
            // The reel's index is its extra spin time in seconds: reels 0, 1 and 2 run for 1.5,
            // 2.5 and 3.5 before slowing, so they stop from left to right.
            reel.Setup(this, reelData[0], i);
            m_spinnerReels.Add(reel);
        }
    }

    public void SetSpinCountHeader(int spinsLeft)
    {
        m_reelHeaderCount.SetText(
            spinsLeft switch
            {
                1 => "LAST SPIN!",
                0 => "PRIZES APLENTY!",
                _ => spinsLeft.ToString(CultureInfo.InvariantCulture) + " spins left!",
            },
            false,
            bounceTextOnUpdate: true
        );
    }

    /// <summary>
    /// Needs at least one spin, as NextSpin(0) reads the first entry.
    /// </summary>
    public void StartReels(List<List<GamifiedSale.PullResult>> spinResults, float scale)
    {
        m_spinResults = spinResults;
        m_completedReels = 0;
        m_currentSpin = 0;
        m_numSpins = m_numSpinsLeft = spinResults.Count;
        m_ReelHeaderMultiplier.SetText(scale.ToString("0.##", CultureInfo.InvariantCulture) + "x", false, true);
        Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.BoardGameReelSpinStarted);
        NextSpin(0);
    }

    private void NextSpin(int spinNumber)
    {
        SetSpinCountHeader(m_numSpinsLeft);
        var spin = m_spinResults[spinNumber];
        // Read once a spin, so all the reels get the same answer; a change during a spin counts
        // from the next one.
        var autoSpin = GetAutoSpinActive();
        for (var i = 0; i < m_spinnerReels.Count; i++)
        {
            // A reel whose group gave nothing shows its progress symbol without moving the token.
            m_spinnerReels[i].UpdatePulledReward(i < spin.Count ? spin[i] : GamifiedSale.PullResult.Progress(0));
            // Must follow UpdatePulledReward, because Spin builds its slow-down window from the
            // result stored there.
            m_spinnerReels[i].Spin(autoSpin);
        }
    }

    public void OnReelsComplete()
    {
        if (m_completedReels < m_spinnerReels.Count)
        {
            Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.BoardGameReelStopped);
            m_completedReels++;
        }
        // With three reels the first two stops raise the count to 1 and 2 and end here; the third
        // goes on.
        if (m_completedReels < m_spinnerReels.Count)
            return;
        CheckAllSpinsComplete();
        // CheckAllSpinsComplete may already have started the next spin. Its reels stop from a
        // later update, so clearing the count here loses none of them.
        m_completedReels = 0;
        Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.BoardGameReelHighlightPrizes);
        foreach (var reel in m_spinnerReels)
            reel.HighlightPrize();
    }

    private void CheckAllSpinsComplete()
    {
        // With 3 spins, indexes 0 and 1 go on and the header reads 2 spins left, then LAST SPIN;
        // index 2 falls through to the end.
        if (m_currentSpin < m_numSpins - 1)
        {
            m_numSpinsLeft--;
            m_currentSpin++;
            NextSpin(m_currentSpin);
            return;
        }
        m_parentView.OnPrizePullAnimationComplete();
        m_currentSpin = 0;
        SetSpinCountHeader(0);
    }

    public void SetBackgroundColor(int colourIndex)
    {
        // An index outside the theme's colours changes nothing; with an empty array that is every
        // index.
        if (colourIndex < 0 || colourIndex >= m_prizeAreaBackgroundColours.Length)
            return;
        var colour = m_prizeAreaBackgroundColours[colourIndex];
        foreach (var reel in m_spinnerReels)
            reel.SetColor(colour);
        m_prizeAreaHeader.Look = HeaderLook(colour);
        foreach (var arrow in m_prizeAreaArrows)
            arrow.Graphic?.Color = colour;
    }

    private static Plate HeaderLook(Color colour) =>
        new(colour.WithAlpha(0.8f), Palette.Hollow.WithAlpha(0.8f)) { Radius = 16 };

    public void ShowTrail(Node reelSlot) => m_parentView.ShowTrail(reelSlot);

    public void IncrementProgressDisplay(int numItems)
    {
        Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.BoardGameReelAddProgressItem);
        m_parentView.IncrementProgressionCount(numItems);
    }

    public bool GetAutoSpinActive() => m_parentView.GetAutoSpinActive();
}
