/*
 * Fires the same list of weapons at many kinds of planet and checks that mass is lost and that a
 * reset brings everything back. Each planet's awake weapons and playing voices are counted before
 * the shooting and again at the same time after the reset, so anything left behind shows up as a
 * difference.
 */
namespace Kestrane.Content.Tests;

/// <summary>Beams, blades and warheads on planets that are not plain rock, fired in a pause and left to finish.</summary>
public sealed class PlanetKindTests : WeaponTest
{
    private static readonly string[] Arms =
    [
        "Antimatter",
        "RemoteCharge",
        "Rocket",
        "Lightning",
        "FreezeRay",
        "Railgun",
        "LaserSword",
        "GaussGun",
        "RegenBeam",
        "RegenMissile",
    ];

    /// <summary>
    /// Both voice counts are taken this long after an arrival or a reset, one second for the weapon
    /// count and then the other seven.
    /// </summary>
    private const float SettlingSeconds = 8;

    [Theory]
    [InlineData("Saturn")]
    [InlineData("Sun")]
    [InlineData("Thalassa")]
    [InlineData("BlockEarth")]
    [InlineData("FlatEarth")]
    [InlineData("Mars")]
    [InlineData("Living")]
    [InlineData("Citadel")]
    [InlineData("Dyson")]
    [InlineData("Bastion")]
    [InlineData("Ceres")]
    [InlineData("Jupiter")]
    [InlineData("DonutEarth")]
    [InlineData("CubeEarth")]
    [InlineData("Boreas")]
    [InlineData("Painted")]
    [InlineData("Picture")]
    public void TheyWearItDownAndAResetRestoresIt(string planet)
    {
        Load(Planet(planet));
        Seconds(1);
        int weapons = Awake();

        // Long enough for the planet's own arrival sounds to end.
        Seconds(SettlingSeconds - 1);
        int voices = Mixer.VoiceCount;
        // Weapons are fired while time stands still, then at a tenth of its speed, then at full
        // speed. The value 1 must come last, as the waits below run at whatever scale is left.
        foreach (float timeScale in (float[])[0, 0.1f, 1])
        {
            Time.Scale = timeScale;
            foreach (string weapon in Arms)
            {
                Choose(weapon);
                MoveTo(Middle);
                Button(held: true);
                // Weapons that fire while held are dragged sideways, 3 further each frame up to
                // 57. The others stay on the middle.
                for (int frame = 0; frame < 20; frame++)
                    MoveTo(Middle + new Vector2(WeaponController.selectedWeapon!.holdToFire ? 3 * frame : 0, 0));
                Button(held: false);
            }
        }
        RemoteDetonation.Detonate(0.4f);
        Until(() => Mass < 0.995f, 14, "mass to be lost");

        Weapons.SetSpawnedWeapon(null, masterOverride: false, selected: false);
        Reset();
        Seconds(1);
        Assert.Equal((1, weapons), (Mass, Awake()));

        Seconds(SettlingSeconds - 1);
        Assert.Equal(voices, Mixer.VoiceCount);

        // Counts awake weapons only, so the planet's own armament is included but parts that are
        // switched off are not.
        static int Awake() => Stage.FindAll<WeaponBase>().Count(weapon => weapon.Object.IsAwake);
    }
}
