namespace Kestrane.Planets;

/// <summary>
/// The cloud over each vertex of the shell (see <see cref="CloudChannels"/>). The shell's material draws them from the
/// second texture channel of its mesh.
/// </summary>
public sealed class Clouds : Component
{
    /// <summary>A blast clears the clouds for this far beyond its range.</summary>
    public const float ClearingMargin = 1;

    /// <summary>A blast pushes the clouds for this far beyond its range.</summary>
    public const float WindMargin = 2;

    /// <summary>The sway a second that a ring of fire gives at full strength.</summary>
    public const float RingWind = 0.2f;

    private const float BlastWind = 0.25f;

    /// <summary>The plain form's winds grow with distance, and have their full strength this far from the hit.</summary>
    private const float FullWindDistance = 5;
    private const int MeshChannel = 1;

    public Vector4[] cloudColours = [];

    private Earth? _earth;

    /// <summary>The surface at the latest hit. Set it before a pass over the vertices.</summary>
    public ImpactFrame Impact { get; private set; } = new(Vector3.Zero);

    /// <summary>Fits the layer to the shell's current mesh. It keeps its clouds when the vertex count is unchanged.</summary>
    public void InitialiseClouds(Earth earth)
    {
        _earth = earth;
        if (cloudColours.Length != earth.VertexCount)
            cloudColours = new Vector4[earth.VertexCount];
    }

    /// <summary>Brings back every cloud, still and unlit.</summary>
    public void CloudsReset()
    {
        Array.Clear(cloudColours);
        UpdateColours();
    }

    /// <summary>Shows the changes made to <see cref="cloudColours"/>.</summary>
    public void UpdateColours()
    {
        if (_earth.Exists())
            _earth.surfaceMesh.SetUvs(MeshChannel, cloudColours);
    }

    public void SetImpactPoint(Vector3 point) => Impact = new ImpactFrame(point);

    /// <summary>Whether more than half of the sky has lost some of its cloud.</summary>
    public bool CloudSwayedForRemoval() => cloudColours.Count(cloud => cloud.W > 0) * 2 > cloudColours.Length;

    /// <summary>The plain form's blast or repair on one vertex, at its distance from the hit.</summary>
    public void UpdateVerts(SurfaceHit hit, int index, float distance)
    {
        ref var cloud = ref cloudColours[index];
        if (hit.Heals && hit.Reaches(distance))
            cloud.Regrow(hit.Range, perSecond: 1);

        var windRange = hit.Range + WindMargin;
        if (!hit.IsForceful || distance >= windRange)
            return;

        cloud.ThinWithin(hit.Range + ClearingMargin, distance);
        cloud.Drift(WindAt(index) * ((1 - distance / windRange) * BlastWind));
    }

    /// <summary>The narrow beam's work on one vertex.</summary>
    public void UpdateVertsGauss(int index, float fade)
    {
        ref var cloud = ref cloudColours[index];
        cloud.Blow(Impact.Towards(_earth!.vertsWorldPos[index]) * CloudChannels.Gust, limit: float.PositiveInfinity);
        cloud.Thin(fade);
    }

    /// <summary>The plain form's ring of fire on one vertex, at its distance from the ring's centre.</summary>
    public void UpdateVertsShockwave(ShockwaveRing ring, int index, float distance)
    {
        ref var cloud = ref cloudColours[index];
        cloud.ThinWithin(ring.Radius, distance);
        if (cloud.W < 1 && distance < ring.Radius * ShockwaveRing.WindReach)
            cloud.Drift(WindAt(index) * ((1 - distance / ring.Front) * ring.Strength * RingWind));
    }

    private Vector2 WindAt(int index) => Impact.Flatten(_earth!.vertsWorldPos[index] - Impact.Point) / FullWindDistance;
}
