using SkiaSharp;

namespace Plinkset.Engine.Drawing.Painters;

/// <summary>A themed view of sky, ground and things, composed for any shape from a room tile to a whole screen.</summary>
public sealed record Scenery(Color SkyTop, Color SkyBottom) : Sprite
{
    // Across and down as shares of the picture, then size as a share of its shorter side. The middle stays clear.
    private static readonly Vector3[] s_propSpots =
    [
        new(0.075f, 0.68f, 0.46f),
        new(0.93f, 0.69f, 0.42f),
        new(0.21f, 0.85f, 0.2f),
        new(0.8f, 0.87f, 0.19f),
        new(0.38f, 0.92f, 0.12f),
        new(0.63f, 0.93f, 0.11f),
    ];

    private static readonly Vector3[] s_floaterSpots =
    [
        new(0.1f, 0.25f, 0.15f),
        new(0.89f, 0.23f, 0.17f),
        new(0.27f, 0.37f, 0.09f),
        new(0.74f, 0.39f, 0.1f),
    ];

    private static readonly Vector3[] s_cloudSpots =
    [
        new(0.2f, 0.2f, 0.3f),
        new(0.82f, 0.3f, 0.36f),
        new(0.55f, 0.25f, 0.2f),
        new(0.03f, 0.43f, 0.22f),
    ];

    public Ground Ground { get; init; }

    /// <summary>The ground's colour, where its usual one does not suit.</summary>
    public Color? Land { get; init; }

    public bool HasRays { get; init; }

    public bool HasStars { get; init; }

    public bool HasClouds { get; init; }

    /// <summary>The large thing in the middle.</summary>
    public Sprite? Hero { get; init; }

    /// <summary>The small thing at the hero's foot.</summary>
    public Sprite? Sidekick { get; init; }

    /// <summary>Things that stand on the ground, largest first, alternately left and right.</summary>
    public IReadOnlyList<Sprite> Props { get; init; } = [];

    /// <summary>Things that hang in the sky.</summary>
    public IReadOnlyList<Sprite> Floaters { get; init; } = [];

    public override Vector2 Size => new(400, 300);

    public override bool FitsAnyShape => true;

    // The sky fills the whole picture; a unit in from its edge stays opaque however smoothly it is placed.
    public override Rect? OpaqueArea(Rect area) => SkyTop.A >= 1 && SkyBottom.A >= 1 ? area.Inflate(-1) : null;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.Save();
        canvas.ClipRect(SKRect.Create(size.X, size.Y));
        PaintSky(canvas, size);
        Place(canvas, size, Floaters, s_floaterSpots);
        GroundPainter.Paint(canvas, size, Ground, Land, SkyBottom);
        Place(canvas, size, Props, s_propSpots);
        PaintHero(canvas, size);
        canvas.Restore();
    }

    private void PaintSky(SKCanvas canvas, Vector2 size)
    {
        using var sky = Brush.Vertical(0, Ground == Ground.None ? size.Y : size.Y * 0.72f, SkyTop, SkyBottom);
        canvas.DrawPaint(sky);

        if (HasRays)
        {
            var center = new SKPoint(size.X / 2, size.Y * (Hero is null ? 0.8f : 0.56f));
            using var rays = Brush.Radial(
                center,
                size.Length() * 0.62f,
                Brush.Light(Hero is null ? 0.2f : 0.42f),
                Brush.Light(0.02f)
            );
            Sunburst.PaintRays(canvas, center, size.Length(), 18, rays);
        }
        if (HasStars)
            PaintStars(canvas, size);
        if (HasClouds)
            PaintClouds(canvas, size);
    }

    private static void PaintStars(SKCanvas canvas, Vector2 size)
    {
        // Irrational steps scatter evenly, and the same way every time.
        for (var i = 1; i <= 46; i++)
        {
            var brightness = i * 0.377f % 1;
            var spot = new Vector3(
                i * i * 0.6180339f % 1,
                i * 0.5698403f % 1 * 0.8f,
                0.012f + brightness * brightness * 0.03f
            );
            new Sparkle(Brush.Light(0.35f + brightness * 0.5f)).PaintInside(canvas, Box(size, spot));
        }
    }

    private static void PaintClouds(SKCanvas canvas, Vector2 size)
    {
        using var cloud = SKPath.ParseSvgPathData(
            "M14 66a13 13 0 0 1 2-26a15 15 0 0 1 17-8a21 21 0 0 1 39 3a12 12 0 0 1 14 9a11 11 0 0 1 0 22Z"
        );
        using var paint = Brush.Vertical(20, 66, Brush.Light(0.92f), Brush.Light(0.55f));
        foreach (var spot in s_cloudSpots)
        {
            var box = Box(size, spot);
            canvas.Save();
            canvas.Translate(box.Left, box.Top);
            canvas.Scale(box.Width / 100);
            canvas.DrawPath(cloud, paint);
            canvas.Restore();
        }
    }

    private void PaintHero(SKCanvas canvas, Vector2 size)
    {
        var side = MathF.Min(size.X * 0.72f, size.Y * 0.66f);
        var box = SKRect.Create((size.X - side) / 2, size.Y * 0.58f - side / 2, side, side);
        if (Hero is not null)
            Stand(canvas, Hero, box);
        if (Sidekick is not null)
            Stand(
                canvas,
                Sidekick,
                SKRect.Create(box.Left + side * 0.7f, box.Top + side * 0.64f, side * 0.46f, side * 0.46f)
            );
    }

    private static void Place(SKCanvas canvas, Vector2 size, IReadOnlyList<Sprite> things, Vector3[] spots)
    {
        foreach (var (thing, spot) in things.Zip(spots))
            Stand(canvas, thing, Box(size, spot));
    }

    private static void Stand(SKCanvas canvas, Sprite thing, SKRect box) =>
        new Emblem(thing) { HasShadow = true }.PaintInside(canvas, box);

    private static SKRect Box(Vector2 size, Vector3 spot)
    {
        var side = MathF.Min(size.X, size.Y) * spot.Z;
        return SKRect.Create(size.X * spot.X - side / 2, size.Y * spot.Y - side / 2, side, side);
    }
}
