/*
 * Describes Jupiter as a banded giant. Surface is a Cloudscape made from a list of latitudes with
 * colours, and storms are added to it through its initialiser. The remaining properties give the
 * base class its size, tilt, air and listing. Order 60 comes just before the 61 and 63 of its
 * moons Io and Ganymede.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>Cream zones and rust belts, and a red storm wider than Earth.</summary>
internal sealed class JupiterEntry : GiantEntry
{
    protected override Colour Accent => Colour.Hex("#E0B184");

    protected override Listing Listing => new(SystemType.Sol, Order: 60, PlanetSubTypes.GasGiant);

    /// <summary>The first ringless giant in the menu: the others share what it readies.</summary>
    public override bool LooksReadiedWithMode => true;

    protected override Physique Physique => new(Kilometres: 139_820, EarthMasses: 317.8f, Density: 1326, Days: 0.41f);

    protected override float Scale => 2;

    protected override Air Air => new(Colour.Hex("#C9BBA8"), Haze: 0.5f);

    protected override Vector3 Tilt => new(16, 0, -3);

    /// <summary>
    /// Latitudes rise from pole to pole, -90 to 90, and a new band must be slotted in by its
    /// number. Stops set close together, such as 24 and 26, make an abrupt edge. The storm at -20
    /// lies beside the rust belt at -19, so moving one calls for moving the other. Each chain is
    /// spread into the same list as the single storm.
    /// </summary>
    protected override PlanetSurface Surface =>
        new Cloudscape(
            seed: 2,
            (-90, "#5E6470"),
            (-62, "#8A8072"),
            (-48, "#AE987A"),
            (-42, "#D6C8AE"),
            (-36, "#A8815E"),
            (-31, "#E6DCC6"),
            (-22, "#E9DFCB"),
            (-19, "#A5623C"),
            (-13, "#C48A5C"),
            (-8, "#9C5E3E"),
            (-6, "#EADFC8"),
            (0, "#E0BC88"),
            (5, "#F0E8D8"),
            (7, "#7C7880"),
            (9, "#9A5532"),
            (17, "#B8764A"),
            (20, "#EFE5D0"),
            (24, "#E4D5B8"),
            (26, "#AC7448"),
            (30, "#DCCBAE"),
            (37, "#A98A68"),
            (43, "#CDBC9F"),
            (52, "#9A8770"),
            (66, "#7E7A76"),
            (90, "#586274")
        )
        {
            Storms =
            [
                new(-20, 14, 0.2f, "#BE623C"),
                .. Storm.Chain(-40, 9, 0.05f, "#F2ECE0"),
                .. Storm.Chain(41, 6, 0.035f, "#EFE4D2"),
            ],
        };
}
