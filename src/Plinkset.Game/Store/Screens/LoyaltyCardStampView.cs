namespace Plinkset.Game.Store.Screens;

/// <summary>One slot of the loyalty card, which a stamp lands in with a thump.</summary>
public sealed class LoyaltyCardStampView : Behaviour
{
    private Node m_stampImage = null!;
    private LoyaltyCardView m_parentView = null!;
    private TovanAnimBase? m_running;

    public bool IsStamped { get; private set; }

    public static Node Build()
    {
        var view = new LoyaltyCardStampView();
        return Ui.Box(46, 46, Kit.Icon("icon/cherries", 38).Scaled(0).Into(out view.m_stampImage))
            .OnSurface(Looks.Well with { Radius = Plate.Round })
            .Named("Stamp")
            .With(view);
    }

    /// <summary>Turns the stamps a little, each its own way, as if pressed by hand.</summary>
    public void Setup(LoyaltyCardView parentView, int index)
    {
        m_parentView = parentView;
        m_stampImage.Rotation =
            index % 2 == 0 ? -7
            : index % 3 == 0 ? 0
            : 5;
    }

    public void PlayStampAnimation()
    {
        m_running?.Cancel();
        IsStamped = true;
        m_running = TovanAnim
            .Get()
            .Scale(
                m_stampImage,
                new(1.8f),
                Vector2.One,
                0.3f,
                IncrementStampCount,
                curveType: TovanAnimEaseType.EaseOutBack
            );
    }

    public void PlayBounceAnimation()
    {
        m_running?.Cancel();
        if (IsStamped)
            m_running = TovanAnim
                .Get()
                .Scale(m_stampImage, new(1.25f), Vector2.One, 0.3f, curveType: TovanAnimEaseType.EaseOutBack);
    }

    public void PlayHideAnimation()
    {
        m_running?.Cancel();
        IsStamped = false;
        m_stampImage.Scale = Vector2.Zero;
    }

    public void IncrementStampCount() => m_parentView.IncrementDisplayedStamps();

    protected override void OnDestroy() => m_running?.Cancel();
}
