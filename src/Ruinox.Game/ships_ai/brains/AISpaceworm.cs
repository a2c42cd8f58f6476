namespace Kestrane.PlanetRuinox.AI.States;

/// <summary>Swims a worm's head along its path and draws the body after it. Where the path ends, each part vanishes in turn.</summary>
public sealed class AISpaceworm : AIShipBase
{
    /// <summary>Within this distance of the planet's centre its jaws work.</summary>
    private const float FeedingZone = 15;
    private const float CirclingDistance = 3;
    private const float ImpatientTurn = 3;

    /// <summary>The head is longer than the other segments by this much.</summary>
    private const float Neck = 0.5f;
    private const float VanishingDistance = 0.5f;

    /// <summary>It falls silent this many points after its feeding spots' worth.</summary>
    private const int RoaringPoints = 6;

    public override void UpdateFixedState(WeaponBase weapon)
    {
        var worm = (Spaceworm)weapon;
        var pieces = worm.spacewormPieces;
        if (pieces[0].Object.Active)
            Lead(worm, pieces[0]);
        for (int index = 1; index < pieces.Length; index++)
        {
            if (pieces[index].Object.Active)
                Follow(pieces[index], pieces[index - 1], slack: index == 1 ? Neck : 0, worm.speedModifier);
        }

        if (!pieces[^1].Object.Active)
            worm.Destroy();
        else if ((worm.soundDelay -= Time.PhysicsStep) < 0 && worm.controlPoint < worm.attackPoints + RoaringPoints)
            worm.Roar();
    }

    private static void Lead(Spaceworm worm, RigidBody head)
    {
        worm.animator.Set("Damage", head.Position.Length() < FeedingZone);
        var way = worm.NextPoint - head.Position;
        if (way.Length() < CirclingDistance)
            worm.timeLeftBeforeGivingUp -= Time.PhysicsStep;
        float stride = Time.PhysicsStep * worm.speedModifier;
        Swim(head, way, turn: stride / 2 * (worm.timeLeftBeforeGivingUp <= 0 ? ImpatientTurn : 1), stride);
        if (way.Length() < 1 && !worm.PassPoint())
            head.Object.Active = false;
    }

    /// <summary>The further it lags, the faster it catches up.</summary>
    private static void Follow(RigidBody piece, RigidBody ahead, float slack, float speed)
    {
        var way = ahead.Transform.Position - piece.Position;
        if (ahead.Object.Active)
            way = ahead.Position - piece.Position;
        float lag = MathF.Max(way.Length() - slack, 0);
        float stride = lag * Time.PhysicsStep * speed;
        Swim(piece, way, turn: 2 * stride, stride);
        if (!ahead.Object.Active && lag < VanishingDistance)
            piece.Object.Active = false;
    }

    private static void Swim(RigidBody piece, Vector3 way, float turn, float stride)
    {
        // It keeps its own idea of up, or it would spin about whenever it passed through the vertical.
        piece.Rotation = Quaternion.Mix(piece.Rotation, Quaternion.Facing(way, piece.Rotation * Vector3.Up), turn);
        piece.MoveTo(piece.Position + piece.Rotation * Vector3.Forward * stride);
    }
}
