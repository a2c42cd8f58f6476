namespace Kestrane.PlanetRuinox;

/// <summary>A portal. It ripples for whatever passes through, and takes in the civilian ships that fly into it.</summary>
public sealed class Gate : Component
{
    public const string ObjectTravel = "_ObjectTravel";
    public const string TravelPos = "_TravelPos";

    /// <summary>How long after a passage its ripple is still running, in seconds of game time.</summary>
    private const float RippleLasts = 0.8f;

    /// <summary>Where ships and weapons come out, and what the ships that leave by this gate aim for.</summary>
    internal Transform entry = null!;
    internal MeshRenderer portalRenderer = null!;

    public void PlayGateEffect(Vector3 position)
    {
        var portal = portalRenderer.OwnMaterial;
        portal.Set(ObjectTravel, Time.Now + RippleLasts);
        portal.Set(TravelPos, new Vector4(position, 0));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        PlayGateEffect(other.Transform.Position);
        if (other.TryFindInParents(out CivilianShip? ship))
            ship.Object.Destroy();
    }
}
