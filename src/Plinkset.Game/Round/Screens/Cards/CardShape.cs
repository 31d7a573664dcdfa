namespace Plinkset.Game.Round.Screens.Cards;

/// <summary>A card's measures before its layout scales it. The height is fixed; the cells widen to use the room.</summary>
public readonly record struct CardShape(int Columns, int Rows, bool HasHeader)
{
    public const float CellHeight = 80;
    public const float HeaderHeight = 68;
    public const float Padding = 14;

    public CardShape(PXGameLogicConfig config)
        : this(config.m_columns, config.m_rows, config.m_eGameMode != RDMode.GameMode.NinetyBall) { }

    public float GridTop => Padding + (HasHeader ? HeaderHeight : 0);

    public float Height => GridTop + Rows * CellHeight + Padding;

    public Vector2 SizeFor(float width, bool mayBeWide)
    {
        var widest =
            mayBeWide && HasHeader ? 1.55f
            : HasHeader ? 1.02f
            : 1.1f;
        var cell = Math.Clamp((width - 2 * Padding) / Columns, 0.86f * CellHeight, widest * CellHeight);
        return new(cell * Columns + 2 * Padding, Height);
    }
}
