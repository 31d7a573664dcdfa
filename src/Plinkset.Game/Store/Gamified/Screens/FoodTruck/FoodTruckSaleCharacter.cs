namespace Plinkset.Game.Store.Gamified.Screens.FoodTruck;

/// <summary>A customer in the queue: hops in, waits, and storms off when the line goes backwards.</summary>
public sealed class FoodTruckSaleCharacter : Behaviour
{
    public static readonly string[] Templates =
    [
        "Sprites/GamifiedSales/FoodTruck/Customer1",
        "Sprites/GamifiedSales/FoodTruck/Customer2",
        "Sprites/GamifiedSales/FoodTruck/Customer3",
        "Sprites/GamifiedSales/FoodTruck/Customer4",
        "Sprites/GamifiedSales/FoodTruck/Customer5",
    ];

    private const float HopHeight = 10;
    private PXDynamicImage m_customerImage = null!;
    private Node m_angry = null!;
    private float m_hopTime = -1;
    private float m_exitDuration = 0.6f;

    public static Node Build(int template, float size = 44)
    {
        var view = new FoodTruckSaleCharacter();
        return Ui.Box(
                size,
                size + 12,
                Kit.Icon(Templates[template % Templates.Length], size).Into(out view.m_customerImage),
                Kit.Icon("Sprites/GamifiedSales/FoodTruck/Angry", size * 0.5f)
                    .At(Anchor.Top, 0, 8)
                    .Into(out view.m_angry)
            )
            .Named("Customer")
            .With(view);
    }

    public Node Figure => m_customerImage.Node;

    protected override void OnStart() => m_angry.Active = false;

    /// <summary>Hops while it moves.</summary>
    public void Move() => m_hopTime = 0;

    public void Idle()
    {
        m_hopTime = -1;
        m_customerImage.Node.Position = Vector2.Zero;
    }

    /// <summary>Frowns, then <paramref name="onExit"/> walks it away.</summary>
    /// <remarks>The wait runs as a tween, so that one still off to the side, and so hidden, leaves on time too.</remarks>
    public void Exit(Action onExit)
    {
        m_angry.Active = true;
        TovanAnim
            .Get()
            .AnimateFloat(
                0,
                m_exitDuration,
                m_exitDuration,
                null,
                () =>
                {
                    if (Exists)
                        onExit();
                }
            );
    }

    public void Calm() => m_angry.Active = false;

    protected override void OnUpdate()
    {
        var delta = Clock.Delta;
        if (m_hopTime < 0)
            return;
        m_hopTime += delta;
        m_customerImage.Node.Position = new Vector2(0, MathF.Abs(MathF.Sin(m_hopTime * 9)) * HopHeight);
    }
}
