namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>How many hearts a totem of one level gives off, and how fast.</summary>
public sealed record TotemViewItemParticleParameters(
    float StartLifetime,
    float StartSize,
    float StartSpeed,
    int MaxParticles,
    float EmissionRate
);
