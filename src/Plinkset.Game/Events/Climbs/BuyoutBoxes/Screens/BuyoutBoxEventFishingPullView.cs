/*
 * Builds the fishing version of the pull out of a pond, three swimming fish, a rod with line and
 * hook, the prize and its effects. One clip player moves the rod, line, hook, prize and rays on a
 * shared timeline, while each fish has a looping player of its own. Playing the pull starts the
 * base's animation first and then the fish.
 */
namespace Plinkset.Game.Events.Climbs.BuyoutBoxes.Screens;

/// <summary>The pond's pull: the rod casts, the hook sinks among the fish and comes up with the prize.</summary>
public sealed class BuyoutBoxEventFishingPullView : BuyoutBoxEventPrizePullView
{
    public const string SwimAnimationName = "Swim";

    private readonly List<ClipPlayer> m_Fish = [];

    public IReadOnlyList<ClipPlayer> Fish => m_Fish;

    public static Node Build(out BuyoutBoxEventFishingPullView view)
    {
        view = new BuyoutBoxEventFishingPullView();
        var pond = Kit.Shape(new Plate(Color.Hex(0x4FC8FF), Color.Hex(0x0F4FA3)) { Radius = Plate.Round })
            .Sized(560, 170)
            .Moved(0, -130);
        var fish = new[]
        {
            view.Swimmer("icon/fish", 58, -170, -115, 70),
            view.Swimmer("icon/tropical-fish", 62, 40, -160, -80),
            view.Swimmer("icon/blowfish", 50, 180, -100, 50),
        };
        var rod = Kit.Icon("icon/fishing-pole", 180).Moved(-40, 150);
        // The line hangs from the rod's tip down to the hook; its height is a scale of 100 units.
        var line = Kit.Shape(new Plate(Color.White.WithAlpha(0.85f)))
            .Sized(3, 100)
            .Pivoted(new Vector2(0.5f, 1))
            .Moved(2, 225);
        var hook = Kit.Icon("icon/hook", 54).Moved(0, 100);
        var prize = Kit.Hero("Sprites/BuyoutBox/Box", 150).Moved(0, -110);
        var burst = Kit.Particles(ParticleStyle.Confetti, waits: true).Into(out ParticleEmitter confetti);
        var rays = Kit.Sunburst(520, Palette.GoldTop.WithAlpha(0.6f)).Moved(0, 60);
        // The line and the hook must be changed together. The line's top is fixed at 225 and it is
        // 100 long, so a scale of 3.1 at 0.9 s puts its end at -85, while the hook has moved from
        // 100 to -100. That gap of 15 holds at the four keys. The prize appears at 1.4 s, when the
        // hook reaches the prize's own height of -110, and the confetti goes off at 2.0 s as the
        // prize stops rising.
        var animation = new ClipPlayer(
            new Clip(m_PrizePullAnimationName, 2.6f)
                .Rotate(rod, (0, 0), (0.3f, -12), (0.6f, 4), (1.2f, 0), (1.5f, 10), (1.9f, 0))
                .MoveY(hook, (0, 0), (0.9f, -200, Ease.Out), (1.4f, -210), (2.0f, -40, Ease.Out))
                .ScaleY(line, (0, 1.1f), (0.9f, 3.1f, Ease.Out), (1.4f, 3.2f), (2.0f, 1.5f, Ease.Out))
                .Fade(prize, (0, 0), (1.4f, 0), (1.5f, 1))
                .MoveY(prize, (0, 0), (1.4f, 0), (2.0f, 140, Ease.Out))
                .Scale(prize, (0, 0.4f), (1.4f, 0.4f), (2.0f, 1.1f), (2.3f, 1, Ease.Back))
                .Fade(rays, (0, 0), (1.8f, 0), (2.1f, 1))
                .Event(2.0f, confetti.Play),
            new Clip(m_PrizePullSkipAnimationName, 0.25f)
                .Fade(rays, (0, 1), (0.25f, 0))
                .Scale(prize, (0, 1), (0.25f, 0))
        );
        return Compose(view, animation, [pond, .. fish, rays, rod, line, hook, prize, burst]);
    }

    // Each fish swims its own stretch of the pond, back and forth.
    private Node Swimmer(string icon, float size, float x, float y, float reach)
    {
        // The reach is an offset from x, and a negative one swims left first: from 40 with a reach
        // of -80 the fish goes to -40 and back. Ending at 0 joins the loop without a jump.
        var fish = Kit.Icon(icon, size).Moved(x, y);
        var swim = new ClipPlayer(
            new Clip(SwimAnimationName, 3)
                .Looping()
                .MoveX(fish, (0, 0), (1.5f, reach, Ease.Smooth), (3, 0, Ease.Smooth))
                .Rotate(fish, (0, 0), (0.75f, 6), (2.25f, -6), (3, 0))
        );
        m_Fish.Add(swim);
        return fish.With(swim);
    }

    public override void PlayPrizePullAnimation()
    {
        base.PlayPrizePullAnimation();
        foreach (var fish in m_Fish)
            fish.Play(SwimAnimationName);
    }
}
