namespace Plinkset.Game.Economy;

/// <summary>A multiplier for a range of values; both bounds are inclusive.</summary>
public sealed record ScaleSetEntry(int m_lowerBound, int m_upperBound, float m_scalar)
{
    public ScaleSetEntry()
        : this(0, 0, 0) { }

    public float Scalar => m_scalar;

    public bool Contains(int value) => m_lowerBound <= value && value <= m_upperBound;

    public bool HasMatchingBounds(ScaleSetEntry other) =>
        m_lowerBound == other.m_lowerBound && m_upperBound == other.m_upperBound;
}
