/*
 * Gives the block planets an Earth on the shared cube form, taking the Terra landscape and
 * recolouring it in a last step that works from the sea and ice Terra has left.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>The cube Earth, rebuilt from smaller cubes.</summary>
internal sealed class BlockEarthEntry : BlockPlanetEntry
{
    protected override Colour Accent => Colour.Hex("#58B0F0");

    protected override Listing Listing => new(SystemType.Sol, Order: 4, PlanetSubTypes.Anomaly, Primary: "Earth");

    protected override Unlock Unlock => Unlock.By(AchievementType.EarthBlock);

    protected override Physique Physique => new(Kilometres: 12_742, EarthMasses: 1, Density: 5514, Days: 1);

    protected override PlanetForm Form => Forms.Cube;

    protected override PlanetSurface Surface =>
        new Landscape(seed: 1)
            .Terra()
            .With(
                (_, ref ground) =>
                {
                    // Rounding Sea leaves 0 or 1, so a point is either land or one flat blue, with
                    // no blended shore: 0.4 keeps the brightened, tinted land and 0.6 gives the
                    // blue.
                    ground.Colour = Colour.Mix(
                        ground.Colour.Brightened(1.35f) * Colour.Hex("#F0FFD8"),
                        Colour.Hex("#2468D0"),
                        MathF.Round(ground.Sea)
                    );
                    // Laid after the sea colour, so ice over water turns white too.
                    ground.Coat(Colour.White, ground.Ice);
                }
            );

    protected override Interior Interior =>
        new(
            Crust: Colour.Hex("#8A6240"),
            Mantle: Colour.Hex("#77726E"),
            Depths: Colour.Hex("#45302C"),
            CoreRadius: 12,
            CoreHeat: 3.4f
        );
}
