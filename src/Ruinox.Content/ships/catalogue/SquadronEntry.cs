/*
 * Builds a spawner that launches copies of the Fighter entry's craft in a wedge, and has no hull
 * of its own. Wedge supplies the places both for the launch and for the icon.
 */
namespace Kestrane.Content;

/// <summary>Seven fighters in a wedge.</summary>
internal sealed class SquadronEntry : ShipEntry
{
    private const string Craft = "Fighter";

    public override int Order => 20;

    protected override bool Swarms => true;

    public override string VariantOf => Craft;

    protected override Vector3 SeenFrom => new(0.6f, 1.3f, 0.7f);

    protected override WeaponSettings Settings => new(Number: 1) { Fixed = [UIWeaponCustomisationOptionType.Number] };

    /// <summary>
    /// Three ranks make seven places, with files in the order 0, -1, 1, -2, 2, -3, 3. File -2, for
    /// example, stands at (-3.6, 1.6, -1.8).
    /// </summary>
    protected override void Build(TemplateBuilder weapon) =>
        weapon.Add(
            new NukeSpawner
            {
                _fighter = Named(Craft).Template.Get<Fighter>(),
                spawnPositions = Wedge(ranks: 3),
                // Each fighter counts as a shot by itself.
                overrideWeaponFiredCancellation = true,
            }
        );

    /// <summary>
    /// The template holds only a spawner, so the icon needs a model of its own: three fighters,
    /// flattened to one level and drawn closer sideways.
    /// </summary>
    protected override SceneObject Showpiece()
    {
        var flight = new TemplateBuilder("Flight");
        foreach (var place in Wedge(ranks: 1))
            flight.Child(Named(Craft).Template).At(place * new Vector3(0.7f, 0, 1.2f));
        return flight;
    }

    /// <summary>The tip first, for the leader, then a file each side at a time.</summary>
    private static Vector3[] Wedge(int ranks) =>
        [
            .. Enumerable
                .Range(-ranks, 2 * ranks + 1)
                .OrderBy(Math.Abs)
                .Select(file => new Vector3(1.8f * file, 0.8f * Math.Abs(file), -0.9f * Math.Abs(file))),
        ];
}
