using System.Diagnostics.CodeAnalysis;

namespace Kestrane.Planets;

/// <summary>Holds the living planet's organs. They come with the planet, and go at the next reset.</summary>
public sealed class LivingPlanetComponents : OnPlanetResetCallback
{
    public static LivingPlanetComponents? Instance { get; private set; }

    [MemberNotNullWhen(true, nameof(Instance))]
    public static bool InstanceExists => Instance.Exists();

    public PlanetEye[] PlanetEyeArray { get; init; } = [];

    /// <summary>At once, or the new planet's first count would find the old heart.</summary>
    public override void OnPlanetReset() => Object.DestroyNow();

    protected override void OnStart() => Instance = this;
}
