using System.Text;
using SkiaSharp;

namespace Plinkset.Engine.Drawing.Painters;

/// <summary>A rectangle cut into interlocking pieces, which are numbered in an order that the seed shuffles.</summary>
public readonly record struct Jigsaw(int Count, int Seed)
{
    // Four cubic curves and two straights make an edge; x runs along it from its middle, y across it.
    private static readonly Vector2[] s_knob =
    [
        new(-0.13f, 0),
        new(-0.03f, 0),
        new(-0.07f, 0.06f),
        new(-0.1f, 0.1f),
        new(-0.15f, 0.17f),
        new(-0.09f, 0.25f),
        new(0, 0.25f),
        new(0.09f, 0.25f),
        new(0.15f, 0.17f),
        new(0.1f, 0.1f),
        new(0.07f, 0.06f),
        new(0.03f, 0),
        new(0.13f, 0),
    ];

    private int Rows => Math.Max(1, Maths.RoundToInt(MathF.Sqrt(Count / 1.5f)));
    private int Columns => (Count + Rows - 1) / Rows;

    /// <summary>The middle of a piece, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 CenterOf(int piece)
    {
        if (piece < 0 || piece >= Count)
            return new Vector2(0.5f);
        var (column, row) = CellsOf(Order()[piece]).First();
        return new Vector2((column + 0.5f) / Columns, 1 - (row + 0.5f) / Rows);
    }

    /// <summary>Hands over the outline of each piece from the first number up to, but without, the second.</summary>
    internal void Trace(int from, int to, Vector2 size, Action<SKPath> use)
    {
        foreach (var place in Order().Take(to).Skip(from))
        {
            var outline = new SKPath();
            foreach (var (column, row) in CellsOf(place))
            {
                using var soFar = outline;
                using var cell = CellOutline(column, row, size);
                outline = soFar.Op(cell, SKPathOp.Union) ?? new SKPath(cell);
            }
            using (outline)
                use(outline);
        }
    }

    private int[] Order()
    {
        var seed = Seed;
        return [.. Enumerable.Range(0, Math.Max(0, Count)).OrderBy(place => Scramble(seed, place))];
    }

    // When the count fills no grid, some pieces take two cells. The rows snake, so that the two always touch.
    private IEnumerable<(int Column, int Row)> CellsOf(int place)
    {
        var cells = Rows * Columns;
        for (var cell = place * cells / Count; cell < (place + 1) * cells / Count; cell++)
        {
            var (row, along) = Math.DivRem(cell, Columns);
            yield return (row % 2 == 0 ? along : Columns - 1 - along, row);
        }
    }

    private SKPath CellOutline(int column, int row, Vector2 size)
    {
        var cell = size / new Vector2(Columns, Rows);
        var corner = cell * new Vector2(column, row);
        var knobSize = MathF.Min(cell.X, cell.Y);
        var outward = (column + row) % 2 == 0 ? 1 : -1;
        var path = new StringBuilder();
        var pen = corner;

        Add('M', pen);
        Edge(new Vector2(cell.X, 0), row > 0 ? outward : 0);
        Edge(new Vector2(0, cell.Y), column < Columns - 1 ? -outward : 0);
        Edge(new Vector2(-cell.X, 0), row < Rows - 1 ? outward : 0);
        Edge(new Vector2(0, -cell.Y), column > 0 ? -outward : 0);
        return SKPath.ParseSvgPathData(path.Append('Z').ToString());

        void Edge(Vector2 run, int bulge)
        {
            var along = Vector2.Normalize(run) * knobSize;
            var across = new Vector2(along.Y, -along.X) * bulge;
            for (var i = 0; bulge != 0 && i < s_knob.Length; i++)
            {
                var command =
                    i == 0 ? 'L'
                    : i % 3 == 1 ? 'C'
                    : ' ';
                Add(command, pen + run / 2 + along * s_knob[i].X + across * s_knob[i].Y);
            }
            Add('L', pen += run);
        }

        void Add(char command, Vector2 point) =>
            path.Append(FormattableString.Invariant($"{command}{point.X:F2} {point.Y:F2}"));
    }

    private static uint Scramble(int seed, int place)
    {
        var bits = (uint)seed * 0x9E3779B1 + (uint)place * 0x85EBCA6B;
        bits = (bits ^ (bits >> 15)) * 0x2C1B3C6D;
        return bits ^ (bits >> 13);
    }
}
