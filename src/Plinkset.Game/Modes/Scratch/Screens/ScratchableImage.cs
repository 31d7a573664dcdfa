namespace Plinkset.Game.Modes.Scratch.Screens;

/// <summary>
/// Foil over a scratch cell. The pointer rubs its alpha away under a square brush, and each pixel that falls to half
/// transparency or below is counted once.
/// </summary>
public sealed class ScratchableImage : Behaviour
{
    private const int FoilPixels = 96;

    public Image foilImage { get; private set; } = null!;
    public Sprite? foilSprite { get; init; }

    /// <summary>The red channel of each brush pixel, row by row: 0 removes a whole alpha of 1, 1 removes nothing.</summary>
    public float[] ScratchBrush { get; private set; } = [];

    public int BrushSize { get; init; } = 100;
    public bool bIsLocked { get; set; } = true;
    public AlphaMask? texture { get; private set; }
    public int pixelCount { get; private set; }
    public int revealedPixels { get; private set; }
    public bool bIsTouching { get; private set; }
    public bool isRevealed { get; private set; }

    private Vector2 offset = new(1, 1);
    private Vector2 lastPos;

    /// <summary>A soft round brush, whole in its middle.</summary>
    public static float[] RoundBrush(int size)
    {
        var brush = new float[size * size];
        var radius = size / 2f;
        for (var i = 0; i < size; i++)
        for (var j = 0; j < size; j++)
        {
            var distance = Vector2.Distance(new(j + 0.5f, i + 0.5f), new(radius)) / radius;
            brush[i * size + j] = Math.Clamp((distance - 0.7f) / 0.3f, 0, 1);
        }
        return brush;
    }

    public void Reset()
    {
        texture = AlphaMask.Paint(foilSprite ?? foilImage.Sprite ?? Looks.Cell, FoilPixels, FoilPixels);
        pixelCount = texture.PixelCount;
        revealedPixels = 0;
        foilImage.Sprite = texture.Sprite;
        foilImage.Node.Active = true;
        isRevealed = false;
    }

    public float PercentRevealed() => pixelCount == 0 || isRevealed ? 1 : revealedPixels / (float)pixelCount;

    public bool IsBeingScratched() => bIsTouching;

    /// <summary>
    /// Within a foil's size of its lower-left corner, where the texture starts: a brush that starts left of or below
    /// the foil still reaches into it.
    /// </summary>
    public bool IsOnCard(Vector2 localPoint)
    {
        var rect = Node.Rect;
        var fromCorner = localPoint - rect.Min;
        return MathF.Abs(fromCorner.X) <= rect.Width && MathF.Abs(fromCorner.Y) <= rect.Height;
    }

    /// <summary>Clears the foil at once, as if rubbed at its middle.</summary>
    public void Reveal()
    {
        OnTouchMoved(Node.ToWorld(Node.Rect.Center + offset), faked: true);
        isRevealed = true;
        // What the brush left of a revealed foil would only hide the number.
        foilImage.Node.Active = false;
    }

    /// <summary>One stroke of the brush; the window's points are the world's.</summary>
    public void OnTouchMoved(Vector2 screenPoint, bool faked)
    {
        if (bIsLocked || texture is null)
            return;
        var local = Node.ToLocal(screenPoint);
        if (!IsOnCard(local))
            return;
        if (
            !faked
            && Host.Current.Input.NodeAt(Host.Current.Input.Pointer.Position) is { } top
            && top.Get<ScratchableImage>() is null
        )
            return;

        var rect = Node.Rect;
        var px = (local.X - rect.Left) * (texture.Width / rect.Width);
        var py = (local.Y - rect.Bottom) * (texture.Height / rect.Height);
        for (var i = 0; i < BrushSize; i++)
        for (var j = 0; j < BrushSize; j++)
        {
            var (x, y) = ((int)(px + j), (int)(py + i));
            if (x < 0 || x >= texture.Width || y < 0 || y >= texture.Height)
                continue;
            var alpha = texture.GetAlpha(x, y);
            var after = alpha - (1 - ScratchBrush[i * BrushSize + j]);
            if (alpha > 0.5f && after <= 0.5f)
                revealedPixels++;
            texture.SetAlpha(x, y, Math.Max(0, after));
        }
        texture.Apply();
        foilImage.Sprite = texture.Sprite;
    }

    protected override void OnCreate()
    {
        foilImage = Node.Get<Image>()!;
        offset *= 0.1f;
        ScratchBrush = RoundBrush(BrushSize);
    }

    // A revealed foil is hidden and gets no more frames, so it must not stay "being scratched" from its last one.
    protected override void OnDisable() => bIsTouching = false;

    protected override void OnUpdate()
    {
        bIsTouching = false;
        var pointer = Host.Current.Input.Pointer;
        if (!pointer.IsDown || Vector2.Distance(pointer.Position, lastPos) < 0.00001f)
            return;
        bIsTouching = true;
        OnTouchMoved(pointer.Position, faked: false);
        lastPos = pointer.Position;
    }
}
