namespace Kestrane.Content;

/// <summary>A ship of the menu. Build it with <see cref="Shipyard"/>.</summary>
internal abstract class ShipEntry : WeaponEntry
{
    public override WeaponCategory Category => WeaponCategory.Ships;

    protected override Icon Portrait => new(Showpiece) { From = SeenFrom, Roll = Roll };

    /// <summary>The direction from the ship to the camera that takes its icon.</summary>
    protected virtual Vector3 SeenFrom => new(1, 0.85f, 0.7f);

    /// <summary>The degrees that its icon is turned by. A long ship fills it best along the diagonal.</summary>
    protected virtual float Roll => -20;

    /// <summary>It comes in numbers, and so counts towards that achievement.</summary>
    protected virtual bool Swarms => false;

    protected override void Describe(WeaponSpawner entry) => entry.contributesToSwarmedAchievement = Swarms;

    /// <summary>Its icon's model, and the direction that the icon sees it from.</summary>
    public (SceneObject Model, Vector3 From) Portrayed => (Showpiece(), SeenFrom);

    /// <summary>What its icon shows: the template, fully formed and without its shield.</summary>
    protected virtual SceneObject Showpiece()
    {
        var ship = Template.CopyAsTemplate();
        foreach (var part in ship.FindAllInChildren<MeshRenderer>())
        {
            part.Enabled &= part.Object.Layer != VantorraLayerMasks.Shield;
            part.Material = part.Material?.Copy().Set("_Spawn", 1);
        }
        return ship;
    }
}
