namespace Tervalon.Platform;

/// <summary>What an emitter throws out and how that moves, in the space of the emitter's node.</summary>
public sealed record ParticleLook
{
    /// <summary>In the world, each particle's shape at size 1; none for a soft round spot that faces the camera.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>On the interface, the path of each particle's picture; none for a round spot.</summary>
    public string? Picture { get; init; }

    /// <summary>How many are thrown out in one <see cref="Duration"/>.</summary>
    public int Count { get; init; } = 12;

    public float Duration { get; init; } = 1;

    /// <summary>The part of the duration over which they come: 0 for one burst, 1 for an even stream.</summary>
    public float Stagger { get; init; }

    public bool Loops { get; init; }

    public float StartDelay { get; init; }

    public float Lifetime { get; init; } = 1;

    /// <summary>The size of the box, centred on the node, in which they appear.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The velocity that all of them start with.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>The most speed that each gets on top of that, along each axis, in a direction of its own.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>The pull downward; a negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the starting velocity dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest that one tumbles, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Its size at even intervals over its life.</summary>
    public float[] Sizes { get; init; } = [1, 0];

    /// <summary>Its colour, with opacity, at even intervals over its life.</summary>
    public Colour[] Colours { get; init; } = [Colour.White];

    /// <summary>Each particle is tinted with one of these.</summary>
    public Colour[] Tints { get; init; } = [Colour.White];

    /// <summary>Whether they shine by themselves, like sparks, or take the light of the hour, like smoke.</summary>
    public bool Glows { get; init; }
}
