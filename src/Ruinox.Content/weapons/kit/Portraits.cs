namespace Kestrane.Content;

/// <summary>Poses for weapons' icons. In all of them, forwards is up and to the right.</summary>
internal static class Portraits
{
    /// <summary>A thing that points along +z, from the side and a little above.</summary>
    public static Icon Of(Func<SceneObject> subject) => new(subject) { From = new(1, 0.4f, 0.25f), Roll = -40 };

    /// <summary>Copies of a model flying together.</summary>
    public static Icon Flight(Func<SceneObject> subject, params Vector3[] places) =>
        Of(() =>
        {
            var (flight, one) = (new TemplateBuilder("Flight"), subject());
            foreach (var place in places)
                flight.Child(one).At(place);
            return flight;
        });

    /// <summary>An emitter, firing.</summary>
    public static Icon Beam(Colour colour, BeamType type = BeamType.Default, Material? glow = null) =>
        new(() =>
        {
            var picture = new TemplateBuilder("Emitter").Model(
                Beams.Emitter(colour).Scale(5).Move(z: -6).ToMesh(),
                Hulls.Metal
            );
            var look = new WeaponSpawner { beamType = type };
            foreach (
                var (material, width) in ((Material, float)[])
                    [(glow ?? Beams.Glow(colour), 11), (Beams.Core(colour), 5.5f)]
            )
                look.ConfigureLineRenderer(
                    picture.Child("Beam").Line(material, width, new(0, 0, -7.5f), new(0, 0, 13)).Get<LineRenderer>()
                );
            return picture;
        })
        {
            From = new(1, 0.2f, 0.15f),
            Roll = -45,
            Centre = Vector3.Zero,
            Radius = 11,
        };
}
