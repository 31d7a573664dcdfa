/*
 * Runs the spins one after another once StartReels is given their results. NextSpin hands each
 * plate its pull and sends a customer in; their arrival starts the cooking, which OnUpdate times.
 * When it ends, OnCookingComplete sends the customer off and stops the plates, and these two
 * finish in either order. CheckSpinDone waits for both, then starts the next spin or tells the
 * parent view that the pulls are over. Setup must come first, as it builds the plates and sets the
 * parent.
 */
using System.Globalization;

namespace Plinkset.Game.Store.Gamified.Screens.FoodTruck;

/// <summary>
/// The counter: for each spin a customer walks up, the cook cooks while the plates flick through their prizes, the
/// plates land on the pull and the customer leaves, thinking of the queue when the spin moved it.
/// </summary>
public sealed class FoodTruckSalePrizeAreaView : Behaviour
{
    public const string ProgressImage = "Sprites/GamifiedSales/FoodTruck/Progress";
    private const float CookingTime = 1.2f;
    private const float SlowingTime = 0.6f;

    // When the cook's pans flare, as the cooking runs.
    private const float LeftPanTime = 0.3f;
    private const float RightPanTime = 0.8f;

    private static readonly string[] m_placeholderSprites =
    [
        "Sprites/GamifiedSales/FoodTruck/Placeholder1",
        "Sprites/GamifiedSales/FoodTruck/Placeholder2",
        "Sprites/GamifiedSales/FoodTruck/Placeholder3",
    ];

    private Node m_multiplerAnchor = null!;
    private PXText m_multiplierText = null!;
    private PXText m_numberOfSpinsText = null!;
    private Node m_reelAnchor = null!;
    private Node m_cook = null!;
    private FoodTruckSaleDabsyCookingAnimation m_cookingAnimation = null!;
    private FoodTruckSaleProgressCompleteView m_completionView = null!;
    private FoodTruckSaleCustomer m_customer = null!;
    private FoodTruckSaleView m_parentView = null!;
    private readonly List<FoodTruckSalePrizeReel> m_reels = [];
    private List<List<GamifiedSale.PullResult>> m_spinResults = [];
    private int m_numSpins;
    /// <summary>
    /// Customers still to walk in; NextSpin lowers it after showing it, so the text counts the one
    /// now arriving.
    /// </summary>
    private int m_numSpinsLeft;
    private int m_currentSpin;
    private int m_completedReels;
    private bool m_customerGone;
    /// <summary>
    /// Seconds since the cooking began. Any negative value means that nothing is cooking, and
    /// OnUpdate then does nothing.
    /// </summary>
    private float m_cookingTime = -1;
    private Vector2 m_cookHome;

    public PXText MultiplierText => m_multiplierText;

    public FoodTruckSaleDabsyCookingAnimation Cooking => m_cookingAnimation;

    public Node MultiplierBackground => m_multiplerAnchor;

    public static Node Build()
    {
        var view = new FoodTruckSalePrizeAreaView();
        return Ui.Box(
                600,
                360,
                Kit.Icon("Sprites/GamifiedSales/FoodTruck/Truck", 190).At(Anchor.BottomLeft, 0, 150),
                FoodTruckSaleDabsyCookingAnimation
                    .Build(Kit.Icon("Sprites/GamifiedSales/FoodTruck/Cook", 80).Into(out view.m_cook))
                    .At(Anchor.BottomLeft, 60, 225)
                    .Into(out view.m_cookingAnimation),
                FoodTruckSaleCustomer.Build().At(Anchor.BottomLeft, 250, 150).Into(out view.m_customer),
                Ui.Column(
                        Space.None,
                        Kit.Caption("PX#Prizes"),
                        Kit.Number("1x", 34).Named("Multiplier").Into(out view.m_multiplierText)
                    )
                    .Padded(new Insets(Space.Tiny, Space.Medium, Space.Small, Space.Medium))
                    .OnSurface(new Plate(Palette.GoldTop, Palette.GoldBottom) { Radius = 20 })
                    .At(Anchor.TopRight, -10, -30)
                    .Into(out view.m_multiplerAnchor),
                Ui.Column(
                        Space.Tiny,
                        Kit.Heading("", 24).Named("CustomersLeft").Into(out view.m_numberOfSpinsText),
                        Ui.Layers(
                            Ui.Row(Space.Small).Into(out view.m_reelAnchor),
                            FoodTruckSaleProgressCompleteView.Build().Into(out view.m_completionView)
                        )
                    )
                    .At(Anchor.Bottom, 0, 0)
            )
            .With(view);
    }

    public void Setup(FoodTruckSaleView parentView, List<List<GamifiedSale.PullResult>> reelData)
    {
        m_parentView = parentView;
        m_multiplerAnchor.Active = m_numberOfSpinsText.Node.Active = true;
        SetNumberOfSpinsLeftText(0);
        m_completionView.Initialize(parentView);
        m_completionView.Node.Active = false;
        m_reelAnchor.DestroyChildren();
        m_reels.Clear();
        // One plate per entry in reelData. Placeholders repeat after the third, so plate 3 takes
        // sprite 0 again.
        for (var i = 0; i < reelData.Count; i++)
        {
            var reel = m_reelAnchor
                .AddChild(FoodTruckSalePrizeReel.Build(m_placeholderSprites[i % m_placeholderSprites.Length]))
                .Get<FoodTruckSalePrizeReel>()!;
            reel.Setup(this, reelData[0]);
            m_reels.Add(reel);
        }
    }

    public void SetNumberOfSpinsLeftText(int spinsLeft) =>
        m_numberOfSpinsText.SetText(
            spinsLeft switch
            {
                1 => "LAST CUSTOMER!",
                0 => "PRIZES APLENTY!",
                _ => spinsLeft.ToString(CultureInfo.InvariantCulture) + " customers left!",
            },
            false,
            bounceTextOnUpdate: true
        );

    /// <summary>
    /// Needs at least one spin, since NextSpin reads entry 0 straight away.
    /// </summary>
    public void StartReels(List<List<GamifiedSale.PullResult>> spinResults)
    {
        m_spinResults = spinResults;
        m_currentSpin = 0;
        m_numSpins = m_numSpinsLeft = spinResults.Count;
        Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.BoardGameReelSpinStarted);
        NextSpin();
    }

    private void NextSpin()
    {
        // For three spins the text runs "3 customers left!", "2 customers left!", "LAST
        // CUSTOMER!", and CheckSpinDone sets the closing line for 0 at the end.
        SetNumberOfSpinsLeftText(m_numSpinsLeft);
        var spin = m_spinResults[m_currentSpin];
        // A spin may hold fewer results than there are plates; the rest get a progress pull of 0,
        // so no plate lands on the pull of the spin before.
        for (var i = 0; i < m_reels.Count; i++)
            m_reels[i].SetPulledReward(i < spin.Count ? spin[i] : GamifiedSale.PullResult.Progress(0));
        // Both halves of the finish test are cleared before the customer sets off, or the last
        // spin's finish would count for this one.
        m_completedReels = 0;
        m_customerGone = false;
        m_customer.WalkIn(StartCooking);
        m_numSpinsLeft--;
    }

    private void StartCooking()
    {
        m_cookHome = m_cook.Position;
        foreach (var reel in m_reels)
            reel.StartCycling();
        m_cookingTime = 0;
    }

    protected override void OnUpdate()
    {
        if (m_cookingTime < 0)
            return;
        // Each cue fires on the frame whose step crosses its time. Going from 0.28 to 0.32 passes
        // 0.3 and flares the left pan once, and a long frame that jumps several cues still fires
        // each of them.
        var before = m_cookingTime;
        m_cookingTime += Clock.Delta;
        // The absolute sine makes the cook hop up to 8 above its place and never below, about
        // three times a second.
        m_cook.Position = m_cookHome + new Vector2(0, MathF.Abs(MathF.Sin(m_cookingTime * 10)) * 8);
        if (before < LeftPanTime && m_cookingTime >= LeftPanTime)
            m_cookingAnimation.PlayLeftParticles();
        if (before < RightPanTime && m_cookingTime >= RightPanTime)
            m_cookingAnimation.PlayRightParticles();
        if (before < CookingTime && m_cookingTime >= CookingTime)
            foreach (var reel in m_reels)
                reel.SlowDown();
        if (m_cookingTime >= CookingTime + SlowingTime)
        {
            // Stopped and set back in place before the results are handled, so the next frame
            // cannot finish the same cooking twice.
            m_cookingTime = -1;
            m_cook.Position = m_cookHome;
            OnCookingComplete();
        }
    }

    private void OnCookingComplete()
    {
        Log.Info("Dabsy cooking complete!");
        var spin = m_spinResults[m_currentSpin];
        var progress = spin.Where(result => result.m_isProgressItem).ToList();
        // Gains and losses are netted: +3 and -1 give 2 and a happy face, -2 an angry one, while
        // +2 and -2 cancel out and the customer leaves without a thought.
        var sum = progress.Sum(result => result.m_progressAmount);
        if (progress.Count > 0 && sum != 0)
            m_customer.ShowThought(sum > 0, () => m_customer.WalkOut(OnCustomerGone));
        else
            m_customer.WalkOut(OnCustomerGone);
        // The plates land while the customer is still reacting, so the two run side by side and
        // CheckSpinDone has to join them.
        foreach (var reel in m_reels)
            reel.Stop();
    }

    /// <summary>
    /// Called by a plate as it lands, so a spin with two progress plates raises the count and plays
    /// the sound twice.
    /// </summary>
    public void AddProgress(int amount)
    {
        m_parentView.IncrementProgressionCount(amount);
        Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.BoardGameReelAddProgressItem);
    }

    private void OnCustomerGone()
    {
        m_customerGone = true;
        CheckSpinDone();
    }

    public void OnReelComplete()
    {
        m_completedReels++;
        CheckSpinDone();
    }

    /// <summary>
    /// Called at each plate's finish and at the customer's. With three plates it passes on the
    /// fourth call, whichever of them comes last.
    /// </summary>
    private void CheckSpinDone()
    {
        if (!m_customerGone || m_completedReels < m_reels.Count)
            return;
        // Cleared at once so that a further call cannot pass the test again for this spin.
        m_completedReels = 0;
        if (m_currentSpin < m_numSpins - 1)
        {
            Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.BoardGameReelHighlightPrizes);
            m_currentSpin++;
            NextSpin();
            return;
        }
        // Reached only after the last spin; with 3 spins that is m_currentSpin 2.
        m_parentView.OnPrizePullAnimationComplete();
        m_currentSpin = 0;
        SetNumberOfSpinsLeftText(0);
    }

    public void ClearReels()
    {
        foreach (var reel in m_reels)
            reel.ShowPlaceholder();
    }

    public void ClearHighlights()
    {
        foreach (var reel in m_reels)
            reel.ClearHighlight();
    }

    public FoodTruckSaleProgressCompleteView Completion => m_completionView;

    public void HideCompletion() => m_completionView.Hide();

    /// <summary>
    /// The completion view takes the place of the plates, so the multiplier, the customer count and
    /// the plate row are hidden with it.
    /// </summary>
    public void ShowCompletedState()
    {
        m_completionView.Show();
        m_multiplerAnchor.Active = m_numberOfSpinsText.Node.Active = false;
        m_reelAnchor.Active = false;
    }
}
