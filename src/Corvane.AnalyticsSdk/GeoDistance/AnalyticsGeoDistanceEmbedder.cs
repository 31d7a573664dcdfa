using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Corvane.AnalyticsSdk.GeoDistance;

/// <summary>Describes a position by its distances to secret reference points, so that it need not be sent itself.</summary>
/// <param name="dimension">The number of reference sets, and so of distances.</param>
/// <param name="size">The number of points in a set, of which the nearest counts.</param>
public sealed class AnalyticsGeoDistanceEmbedder(string uniqueSeed, int dimension, int size) : IGeoDistanceEmbedder
{
    private const double EARTH_RADIUS_KM = 6371.009;

    private readonly int rngSeed = BinaryPrimitives.ReadInt32BigEndian(Digest(uniqueSeed));
    private Coordinate[][]? referenceSets;

    public string EmbedderDigest { get; } = Convert.ToHexStringLower(Digest($"{uniqueSeed}|{dimension}|{size}"));

    /// <summary>Kilometres on the great circle, in the form that stays exact for near and for opposite points.</summary>
    public static double Distance(Coordinate p, Coordinate q)
    {
        var (from, to) = (p.ToRadians(), q.ToRadians());
        var (sinFrom, cosFrom) = Math.SinCos(from.Latitude);
        var (sinTo, cosTo) = Math.SinCos(to.Latitude);
        var (sinDelta, cosDelta) = Math.SinCos(to.Longitude - from.Longitude);
        var (east, north) = (cosTo * sinDelta, cosFrom * sinTo - sinFrom * cosTo * cosDelta);
        var y = Math.Sqrt(east * east + north * north);
        var x = sinFrom * sinTo + cosFrom * cosTo * cosDelta;
        return Math.Atan2(y, x) * EARTH_RADIUS_KM;
    }

    public List<double> Embed(Coordinate p) =>
        [.. (referenceSets ??= DrawReferenceSets()).Select(set => set.Min(q => Distance(p, q)))];

    public override string ToString() =>
        $"GeoDistanceEmbedder(dimension={dimension},size={size},rngSeed={rngSeed},embedderDigest={EmbedderDigest})";

    private static byte[] Digest(string text) => MD5.HashData(Encoding.UTF8.GetBytes(text));

    private Coordinate[][] DrawReferenceSets()
    {
        var random = new PseudoRandom(rngSeed);
        return
        [
            .. Enumerable
                .Range(0, dimension * size)
                .Select(_ => new Coordinate(random.Uniform(-50, 75), random.Uniform(-150, 150)))
                .Chunk(size),
        ];
    }
}
