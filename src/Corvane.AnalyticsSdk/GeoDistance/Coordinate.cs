namespace Corvane.AnalyticsSdk.GeoDistance;

/// <summary>A position in degrees.</summary>
public readonly record struct Coordinate(double Latitude, double Longitude)
{
    public const double Deg2Rad = Math.PI / 180;

    public Coordinate ToRadians() => new(Latitude * Deg2Rad, Longitude * Deg2Rad);

    public override string ToString() => $"({Latitude}, {Longitude})";
}
