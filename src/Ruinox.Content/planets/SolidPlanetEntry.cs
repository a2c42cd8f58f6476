/*
 * Ties a voxel planet's form, interior and debris to its definition. Subclasses supply the
 * interior and the core material and may override the rest; Register publishes the material, and
 * Equip writes everything else into the planet.
 */
namespace Kestrane.Content;

/// <summary>A planet that is dug out of voxels.</summary>
internal abstract class SolidPlanetEntry : PlanetEntry
{
    protected abstract Interior Interior { get; }

    /// <summary>Read once. Use <see cref="Figure"/> for the result.</summary>
    protected virtual PlanetForm Form => Forms.Ball;

    /// <summary>
    /// Caches Form, so an override that builds a new object still gives one shared figure.
    /// </summary>
    protected PlanetForm Figure => field ??= Form;

    /// <summary>What it breaks into.</summary>
    protected virtual Mesh[] Pieces => RockyTemplates.Stones;

    /// <summary>
    /// Only a planet with the standard ball keeps the base radius.
    /// </summary>
    protected override float? IconRadius => Figure == Forms.Ball ? base.IconRadius : null;

    public override void Register()
    {
        base.Register();
        // Passes the method without calling it, so no material is made here. Equip sets
        // voxelMaterial to the same Name, and the two must agree.
        AssetLibrary.Register($"PlanetMaterials/Core/{Name}", CoreMaterial);
    }

    protected abstract Material CoreMaterial();

    /// <summary>The component that meshes its voxels.</summary>
    protected virtual Voxel NewBody() => Figure.IsCurved ? new VoxelCurved() : new Voxel();

    protected override void Equip(PlanetObject planet)
    {
        (planet.voxelType, planet.voxelGridDimensions) = (Figure.Shape, Figure.Grid);
        (planet.planetType, planet.rotation, planet.curved) = (Figure.Kind, Figure.Tilt, Figure.IsCurved);
        // Multiplies what is already there, so the zoom must be set beforehand and Equip run once:
        // a second run at size 2 would give four times the zoom.
        planet.startCameraZoom *= Figure.Size;
        planet.chunkType = RockyTemplates.Chunk(NewBody());
        planet.voxelMaterial = Name;
        planet.coreTemps = [Interior.Core];
        planet.debris = RockyTemplates.Debris(Interior.Mantle, Pieces);
    }
}
