namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>The lightning of the crosshair views: one bolt from the player's hand to the mark.</summary>
public sealed class VortexFPS : Thunderer
{
    /// <summary>Held fire would otherwise throw a bolt in every frame, and so be stronger on a faster machine.</summary>
    private const float CoolDown = 0.1f;

    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        weaponSettings?.NextSpawn = Time.Now + CoolDown;
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
        var origin = Transform.Position;
        bool found = Seek(origin, hitPos - origin, out var hit);
        if (found)
            Strike(hit);
        ShowBolt(origin, found ? hit.Point : hitPos);
    }
}
