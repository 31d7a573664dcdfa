namespace Plinkset.Game.UI.Particles;

public partial class PXParticleSystem
{
    public enum EmissionShape
    {
        Point,
        Line,
        Circle,
    }

    public Sprite? particleSprite { get; set; }

    /// <summary>The longer side of a particle of scale 1, in units.</summary>
    public float particleSize { get; set; } = 40;
    public int maxParticles { get; set; } = 1000;
    public float emissionRate { get; set; } = 10;

    /// <summary>The fastest spin. A rate of 57 turns by one degree a second.</summary>
    public float rotationRate { get; set; }
    public float scaleRate { get; set; }
    public float emissionArc { get; set; } = 360;

    /// <summary>Where the arc starts, anticlockwise from straight up.</summary>
    public float emissionArcAngle { get; set; }
    public float duration { get; set; } = 0.5f;
    public bool looping { get; set; }

    /// <summary>Whether the shape scales and turns with the node.</summary>
    public bool localSpace { get; set; }
    public bool autoDestroy { get; set; }
    public bool emitOnStart { get; set; } = true;
    public Range startLifetimeRange { get; set; } = new(1, 1);
    public Range startSpeedRange { get; set; } = new(200, 200);
    public Range startSizeRange { get; set; } = new(1, 1);
    public Range startRotation { get; set; }
    public Color[] startColors { get; set; } = [Color.White];
    public bool EnableEndColors { get; set; }
    public Color[] endColors { get; set; } = [Color.White];

    /// <summary>The share of its speed that a particle loses each step.</summary>
    public float Friction { get; set; }
    public Vector2 forceOverLifetime { get; set; }
    public Key[] alphaOverLifetime { get; set; } = [(0, 1)];
    public EmissionShape emissionShape { get; set; }
    public float circleRadius { get; set; } = 2;
    public float lineLength { get; set; } = 2;
    public float lineAngle { get; set; }

    public readonly record struct Range(float min, float max)
    {
        public float Draw() => Rng.Decor.Range(min, max);
    }
}
