using Plinkset.Engine.Drawing.Painters;

namespace Plinkset.Engine.Drawing;

/// <summary>How particles are born and move. Pairs are the ends of a random range; angles are degrees, 90 is up.</summary>
public sealed record ParticleStyle(params Sprite[] Sprites)
{
    /// <summary>Twinkles that come and go all over the node.</summary>
    public static ParticleStyle Sparkles { get; } =
        new(new Sparkle(Color.White))
        {
            Rate = 7,
            Loops = true,
            Life = (0.6f, 1.2f),
            Speed = (0, 12),
            Size = (14, 34),
            Spin = (-60, 60),
            Swells = true,
            Colors = [Color.White, Color.Hex(0xFFE27A)],
        };

    /// <summary>One puff of stars.</summary>
    public static ParticleStyle Burst { get; } =
        Sparkles with
        {
            Rate = 0,
            Loops = false,
            Count = 18,
            Life = (0.4f, 0.8f),
            Speed = (160, 420),
            Drag = 3.5f,
            Swells = false,
        };

    /// <summary>One shower of paper thrown up from the node.</summary>
    public static ParticleStyle Confetti { get; } =
        new(new Plate(Color.White) { Radius = 2 })
        {
            Count = 90,
            Life = (1.8f, 2.8f),
            Speed = (350, 1100),
            Direction = (35, 145),
            Size = (9, 17),
            Spin = (-400, 400),
            Gravity = 520,
            Drag = 1.9f,
            Flutters = true,
            Colors = [.. new uint[] { 0xFF6B7D, 0xFFC53D, 0x8CE63F, 0x4FC8FF, 0xC682FF, 0xFFFFFF }.Select(Color.Hex)],
        };

    /// <summary>Particles thrown at once when playing starts.</summary>
    public int Count { get; init; }

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = 1;
    public bool Loops { get; init; }
    public int MaxParticles { get; init; } = 300;
    public (float Min, float Max) Life { get; init; } = (1, 1);
    public (float Min, float Max) Speed { get; init; } = (100, 200);
    public (float Min, float Max) Direction { get; init; } = (0, 360);
    public (float Min, float Max) Size { get; init; } = (20, 30);
    public (float Min, float Max) Spin { get; init; }
    public float Gravity { get; init; }

    /// <summary>How fast speed is lost: by a factor of e each 1/Drag seconds.</summary>
    public float Drag { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The colour that each particle's own turns into by the end of its life; null keeps it.</summary>
    public Color? LateColor { get; init; }

    /// <summary>Grows from nothing and shrinks away again.</summary>
    public bool Swells { get; init; }

    /// <summary>Turns over like paper.</summary>
    public bool Flutters { get; init; }

    /// <summary>One spray of coins, cherries or the like, which fall away.</summary>
    public static ParticleStyle Fountain(params Sprite[] sprites) =>
        new(sprites)
        {
            Rate = 32,
            Duration = 0.7f,
            Life = (1.1f, 1.5f),
            Speed = (480, 820),
            Direction = (62, 118),
            Size = (32, 50),
            Spin = (-220, 220),
            Gravity = 1300,
        };
}
