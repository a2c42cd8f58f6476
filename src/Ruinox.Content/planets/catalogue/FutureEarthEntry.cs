/*
 * Turns the shared Earth into a hot, built-up world with a ring of six gates. BuildOver reworks
 * the Terra landscape point by point, using one cell pattern for both sea platforms and roads.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>Hot, crowded and built over, with cities out on the sea.</summary>
internal sealed class FutureEarthEntry : EarthlikeEntry
{
    // BuildOver runs for every texel of the surface's maps, so its colours are read once here.
    private static readonly Colour Dust = Colour.Hex("#B08C5890");
    private static readonly Colour Shallows = Colour.Hex("#0E4450A0");
    private static readonly Colour Concrete = Colour.Hex("#70788490");
    private static readonly Colour Raft = Colour.Hex("#9AA8B4");
    private static readonly Colour Causeway = Colour.Hex("#58F0E4");

    public override int Population => 11_000;

    protected override Colour Accent => Colour.Hex("#46E0D0");

    protected override Listing Listing => new(SystemType.Sol, Order: 6, PlanetSubTypes.Terran, Primary: "Earth");

    protected override Unlock Unlock => Unlock.By(AchievementType.Earth2100);

    protected override Air Air =>
        new(Colour.Hex("#6CC8D8"), Haze: 1.1f, CloudCover: 0.22f) { Weather = 1, CloudColour = Colour.Hex("#E8DCC4") };

    protected override PlanetSurface Surface => new Landscape(seed: 21).Terra().With(BuildOver);

    /// <summary>Its traffic comes and goes through a ring of gates.</summary>
    protected override void Describe(PlanetObject planet) => planet.gates = Traffic.Ring(gates: 6);

    private static void BuildOver(Vector3 direction, ref Ground ground)
    {
        // Hub is the distance to the nearest cell centre, where rafts sit. Where second is almost
        // equal to it, the point is on a border between cells, and there the causeways run.
        var (hub, second, _) = Noise.Cells(direction * 7);
        float land = 1 - ground.Sea;
        // Reads Lights before the last line raises it, so cities follow Terra's own lights.
        float city = land * Scalar.SmoothStep(0.02f, 0.3f, ground.Settlement + ground.Lights);
        float causeway = Scalar.SmoothStep(0.028f, 0.008f, second - hub);
        float raft = Scalar.SmoothStep(0.2f, 0.16f, hub);

        ground.Ice = 0;
        ground.Coat(Dust, land);
        ground.Coat(Shallows, ground.Sea);
        ground.Coat(Concrete, city);
        // The sea factor keeps rafts off the land.
        ground.Coat(Raft, raft * ground.Sea);
        // Comes last to cross everything else, at full strength on land and 0.3 over open sea.
        ground.Coat(Causeway, causeway * (0.3f + land * 0.7f));
        ground.Glow = causeway * (0.12f + land * 0.3f);
        // Gives rafts a light of 0.4 where the sea had none.
        ground.Lights = MathF.Max(ground.Lights * 1.5f, raft * 0.4f);
    }
}
