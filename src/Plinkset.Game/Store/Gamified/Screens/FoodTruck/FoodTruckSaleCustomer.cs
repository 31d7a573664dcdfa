/*
 * Carries one customer figure through a spin: on from the right, an optional happy or angry
 * bubble, then off to the left. OnStart records the place at the counter and hides the figure, so
 * it has to run before WalkIn. WalkIn, ShowThought and WalkOut each fire a callback when their
 * tween ends, and the caller uses those to run them in that order. The same node serves every
 * customer, with a look picked afresh on each WalkIn.
 */
namespace Plinkset.Game.Store.Gamified.Screens.FoodTruck;

/// <summary>The customer at the counter for one spin, with a thought about the queue when the spin moves it.</summary>
public sealed class FoodTruckSaleCustomer : Behaviour
{
    private FoodTruckSaleCharacter m_figure = null!;
    private PXDynamicImage m_image = null!;
    private Node m_bubble = null!;
    private Node m_positiveProgressContainer = null!;
    private Node m_negativeProgressContainer = null!;
    private Vector2 m_targetPosition;
    private Vector2 m_offscreenPosition;

    public static Node Build()
    {
        var view = new FoodTruckSaleCustomer();
        return Ui.Column(
                Space.None,
                Ui.Layers(
                        Kit.Shape(Looks.Card with { Radius = 30 }).Fill(),
                        Kit.Icon("Sprites/GamifiedSales/FoodTruck/Happy", 40)
                            .Into(out view.m_positiveProgressContainer),
                        Kit.Icon("Sprites/GamifiedSales/FoodTruck/Angry", 40).Into(out view.m_negativeProgressContainer)
                    )
                    .Sized(70, 60)
                    .Named("ThoughtBubble")
                    .Into(out view.m_bubble),
                FoodTruckSaleCharacter.Build(0, 90).Into(out view.m_figure).Into(out view.m_image)
            )
            .Named("CounterCustomer")
            .With(view);
    }

    protected override void OnStart()
    {
        // The place the node already has is taken as the spot at the counter. The start point lies
        // 420 to its right, so a target x of 100 gives 520.
        m_targetPosition = Node.LocalPosition;
        m_offscreenPosition = m_targetPosition + new Vector2(420, 0);
        Node.LocalPosition = m_offscreenPosition;
        m_bubble.Active = false;
        m_figure.Node.Active = false;
    }

    /// <summary>A customer of the pool, by looks only.</summary>
    public void WalkIn(Action onArrived)
    {
        m_image.SetBaseSprite(Rng.Decor.Pick(FoodTruckSaleCharacter.Templates));
        m_bubble.Active = false;
        m_figure.Node.Active = true;
        Node.LocalPosition = m_offscreenPosition;
        m_figure.Move();
        TovanAnim
            .Get()
            .TranslateTo(
                Node,
                m_targetPosition,
                0.8f,
                () =>
                {
                    m_figure.Idle();
                    onArrived();
                },
                curveType: TovanAnimEaseType.EaseOutSin
            );
    }

    /// <summary>
    /// One face shows and the other hides, by the flag. The bubble stays up after onShown, until
    /// WalkOut shrinks it or the next WalkIn hides it.
    /// </summary>
    public void ShowThought(bool positive, Action onShown)
    {
        m_bubble.Active = true;
        m_positiveProgressContainer.Active = positive;
        m_negativeProgressContainer.Active = !positive;
        TovanAnim
            .Get()
            .Scale(m_bubble, Vector2.Zero, Vector2.One, 0.3f, onShown, curveType: TovanAnimEaseType.EaseInSin);
    }

    public void WalkOut(Action onGone)
    {
        var anim = TovanAnim.Get();
        // A customer who had no thought has no bubble to shrink. The shrink takes 0.5 seconds
        // beside the walk, and onGone does not wait on it.
        if (m_bubble.Active)
            anim.Scale(
                m_bubble,
                new Vector2(1.2f),
                Vector2.Zero,
                0.5f,
                () => m_bubble.Active = false,
                curveType: TovanAnimEaseType.EaseInSin
            );
        m_figure.Move();
        anim.TranslateTo(
            Node,
            m_targetPosition + new Vector2(-260, 0),
            0.6f,
            () =>
            {
                m_figure.Idle();
                m_figure.Node.Active = false;
                Node.LocalPosition = m_offscreenPosition;
                // Comes last because the caller may start the next WalkIn from here; hiding the
                // figure after that would hide the new customer.
                onGone();
            },
            0.2f,
            TovanAnimEaseType.EaseOutSin
        );
    }
}
