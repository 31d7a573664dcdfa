using static Plinkset.Game.UI.Tweens.TovanAnimEaseType;

namespace Plinkset.Game.Round.Screens.SpecialRooms;

/// <summary>A place in a card's header that catches a picture thrown up from a cell.</summary>
public sealed class ItemSocket : Behaviour
{
    public const float Size = 56;

    private const float ANIMATION_DURATION = 1;

    public PXDynamicImage Picture = null!;

    private ParticleEmitter m_splash = null!;

    public static Node Build()
    {
        var view = new ItemSocket();
        return Ui.Box(
                Size,
                Size,
                Kit.Icon(size: Size - 2).Into(out view.Picture),
                Kit.Particles(ParticleStyle.Burst with { Count = 10 }, waits: true).Into(out view.m_splash)
            )
            .With(view);
    }

    /// <summary>The hollow under a socket, with a faint sign of what belongs in it.</summary>
    public static Node Hollow(Color color, string sign) =>
        Ui.Box(Size, Size, Kit.Icon(sign, 32).Faded(0.4f))
            .OnSurface(
                new Plate(color)
                {
                    Radius = Plate.Round,
                    Edge = Color.White,
                    EdgeWidth = 3,
                }
            );

    /// <param name="bend">How far below the socket the path bends, as a share of the cell's distance.</param>
    public void Catch(Vector2 cellPosition, float bend, Action? onLanded = null)
    {
        var (from, anim) = (Node.ToLocal(cellPosition), TovanAnim.Get());
        Picture.Node.LocalPosition = from;
        anim.TranslatePathBezier(
            Picture.Node,
            from,
            new(0, from.Y * bend),
            Vector2.Zero,
            ANIMATION_DURATION,
            curveType: BounceOut
        );
        anim.Scale(Picture.Node, new(0.8f), Vector2.One, ANIMATION_DURATION, curveType: EaseOutCubic);
        Invoke(m_splash.Play, ANIMATION_DURATION * 0.36f);
        if (onLanded is not null)
            Invoke(onLanded, ANIMATION_DURATION);
    }
}
