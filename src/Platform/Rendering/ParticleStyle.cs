namespace Sickleclaw.Platform.Rendering;

/// <summary>How a kind of particle is born, moves and looks. Directions are the emitter's own, but for <see cref="Pull"/>.</summary>
public sealed record ParticleStyle
{
    public Texture Shape { get; init; } = ParticleShapes.Soft;

    public bool Additive { get; init; }

    /// <summary>0 takes the scene's light; 1 shines in its own colour.</summary>
    public float Glow { get; init; }

    /// <summary>Passed through evenly over a particle's life. It also fades in briefly and out at the end, if it <see cref="Fades"/>.</summary>
    public Colour[] Colours { get; init; } = [Colour.White];

    public bool Fades { get; init; } = true;

    /// <summary>Each particle is tinted by one of these, at random.</summary>
    public Colour[] Tints { get; init; } = [Colour.White];

    /// <summary>Width at birth.</summary>
    public float Size { get; init; } = 0.3f;

    /// <summary>Width at death, as a multiple of <see cref="Size"/>.</summary>
    public float Growth { get; init; } = 1;

    public float Life { get; init; } = 1;

    /// <summary>The share by which size and life differ between particles, either way.</summary>
    public float Variety { get; init; } = 0.25f;

    /// <summary>The size of the box in which they are born.</summary>
    public Vector3 Box { get; init; }

    /// <summary>The radius of a level ring on which they are born, as well.</summary>
    public float Ring { get; init; }

    public Vector3 Velocity { get; init; }

    /// <summary>Up to this much speed is added, in any direction.</summary>
    public float Scatter { get; init; }

    /// <summary>Acceleration in the world: gravity, wind, buoyancy.</summary>
    public Vector3 Pull { get; init; }

    /// <summary>How fast speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second about the emitter's up axis.</summary>
    public float Swirl { get; init; }

    /// <summary>Up to so many degrees a second in the picture's plane.</summary>
    public float Spin { get; init; }

    /// <summary>Draws each as a streak over so many seconds of its travel.</summary>
    public float Streak { get; init; }

    /// <summary>Lies level, as a ripple does, instead of facing the camera.</summary>
    public bool Flat { get; init; }

    /// <summary>Particles move with the emitter instead of staying where they were born.</summary>
    public bool Local { get; init; }

    internal Colour ColourAt(float age)
    {
        var place = age * (Colours.Length - 1);
        var colour = Colours[(int)place].Towards(Colours[Math.Min((int)place + 1, Colours.Length - 1)], place % 1);
        return Fades ? colour.Faded(colour.A * Scalar.Fraction(0, 0.08f, age) * Scalar.Ease(1, 0.55f, age)) : colour;
    }
}
