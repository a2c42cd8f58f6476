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
    public void TheyWearItDownAndAResetRestoresIt(string planet)
    {
        Load(Planet(planet));
        int weapons = Awake();
        foreach (float timeScale in (float[])[0, 0.1f, 1])
        {
            Time.Scale = timeScale;
            foreach (string weapon in Arms)
            {
                Choose(weapon);
                MoveTo(Middle);
                Button(held: true);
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

        static int Awake() => Stage.FindAll<WeaponBase>().Count(weapon => weapon.Object.IsAwake);
    }
}
