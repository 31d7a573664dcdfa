namespace Plinkset.Game.UI;

public static partial class Kit
{
    /// <summary>Every image of the kit is made here. It has the sprite's own size until it is given one.</summary>
    public static Node Picture(Sprite? sprite) =>
        Ui.Of(new Image { Sprite = sprite }).With(new PXDynamicImage()).Fitting();

    /// <param name="path">Empty for a picture that the view sets later.</param>
    public static Node Picture(string? path, float width, float height) => Picture(Find(path)).Sized(width, height);

    /// <param name="path">Empty for a picture that the view sets later.</param>
    public static Node Icon(string? path = null, float size = 48) => Picture(path, size, size);

    public static Node Icon(Sprite sprite, float size = 48) => Picture(sprite).Sized(size);

    /// <summary>A picture that covers its parent, cropped as need be.</summary>
    public static Node Cover(string? path = null, float radius = 0) =>
        Picture(Find(path))
            .Fitting(false, false)
            .Fill()
            .Floating()
            .Set<Image>(image => (image.Mode, image.Radius) = (ImageMode.Cover, radius));

    /// <summary>Still rays on one of the glossy colours, covering their parent.</summary>
    public static Node Burst(ButtonColor color, float radius)
    {
        var (top, bottom, _) = Palette.Of(color);
        return Cover(radius: radius).Set<Image>(image => image.Sprite = new Scenery(bottom, top) { HasRays = true });
    }

    /// <summary>Stands a card's content on coloured rays in a thin gold frame.</summary>
    public static Node OnBurst(this Node node, ButtonColor color, float radius = 22)
    {
        const float Edge = 3.5f;
        node.AddChild(Burst(color, radius - Edge).Fill(Edge - 0.5f)).SendToBack();
        return node.OnSurface(Looks.GoldFrame with { Radius = radius, EdgeWidth = Edge, Shadow = 3 });
    }

    /// <summary>The background of a whole screen; without a path, the game's own violet sunburst.</summary>
    public static Node Backdrop(string? path = null) =>
        Cover(path).Set<Image>(image => image.Sprite ??= Looks.Backdrop).Named(nameof(Backdrop));

    /// <summary>Darkens the screen and keeps the pointer from it.</summary>
    public static Node Dim() => Ui.Of(new Solid { Color = Palette.Dim, BlocksPointer = true }).Fill().Floating();

    /// <summary>A gold-framed picture with anything laid over it, such as a room's or an event's tile.</summary>
    public static Node Poster(string? path, float width, float height, params ReadOnlySpan<Node?> children)
    {
        var frame = Looks.GoldFrame;
        var picture = Cover(path, frame.Radius - frame.EdgeWidth).Fill(frame.EdgeWidth - 0.5f);
        return Ui.Box(width, height, picture).OnSurface(frame).Holding(children).Named(nameof(Poster));
    }

    /// <summary>An icon on a gold-rimmed ball: avatars, events, powerups.</summary>
    public static Node Medallion(string? icon, ButtonColor color = ButtonColor.Blue, float size = 84) =>
        Ui.Box(size, size, Icon(icon, size * 0.66f))
            .OnSurface(Looks.Ball(color) with { Ring = Orb.Gold })
            .Named(nameof(Medallion));

    /// <summary>Slowly turning rays. They take no room: put them before the thing that they shine behind.</summary>
    public static Node Sunburst(float size = 320, Color? color = null) => Rays(size, color).Spinning();

    /// <summary>
    /// Rays that turn only as their screen initialises, starts and stops the <see cref="PinwheelRotate"/>; a spin of
    /// their own would set the angle over it each frame.
    /// </summary>
    public static Node Pinwheel(PinwheelRotate pinwheel, float size = 320, Color? color = null) =>
        Rays(size, color).With(pinwheel);

    private static Node Rays(float size, Color? color) =>
        Shape(new Sunburst(color ?? Palette.GoldTop.WithAlpha(0.8f))).Sized(size).Floating();

    /// <summary>A soft light, placed like <see cref="Sunburst"/>.</summary>
    public static Node Glow(float size = 200, Color? color = null) =>
        Shape(new Glow(color ?? Palette.Gold.WithAlpha(0.75f))).Sized(size).Floating();

    /// <summary>The star of a window: a large icon that bobs in rays and sparkles.</summary>
    public static Node Hero(string? icon, float size = 140) =>
        Ui.Box(size, size, Sunburst(size * 1.9f), Glow(size * 1.5f), Icon(icon, size).Bobbing(), Sparkles())
            .Named(nameof(Hero));

    /// <summary>Twinkles all over its parent.</summary>
    public static Node Sparkles() => Particles(ParticleStyle.Sparkles).Fill();

    /// <summary>Bursts each time it becomes active.</summary>
    public static Node Confetti() => Particles(ParticleStyle.Confetti);

    /// <summary>Plays each time it becomes active, unless it is to wait for <see cref="ParticleEmitter.Play"/>.</summary>
    public static Node Particles(ParticleStyle style, bool waits = false) =>
        Ui.Of(new ParticleEmitter(style) { PlaysOnEnable = !waits }).Floating();

    private static Sprite? Find(string? path) => string.IsNullOrEmpty(path) ? null : Art.Load(path);
}
