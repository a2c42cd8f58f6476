/*
 * Tests the player's laser: its glow, firing pace and closing at two time scales, and how long it
 * takes to wear Earth down when kept on the rock.
 */
namespace Kestrane.Content.Tests;

public sealed class LaserTests : WeaponTest
{
    /// <summary>
    /// The same frame counts and shot range hold for both scales, so slowed time must change
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0.2f)]
    public void ItOpensTicksAndClosesInRealTime(float timeScale)
    {
        Choose("Laser").WeaponIntensity = 0.5f;
        var glow = WeaponController.selectedWeapon!.Get<Laser>()._beamGlow;
        Time.Scale = timeScale;
        MoveTo(Middle);
        Button(held: true);
        Frames(5);
        Assert.InRange(glow.Material!.GetFloat("_BeamSize"), 0.4f, 0.6f);

        int before = StatisticsController.WeaponsFired;
        Seconds(1);
        Assert.InRange(StatisticsController.WeaponsFired - before, 19, 20);

        Button(held: false);
        // Brackets the fading: the glow must still be active after 17 frames and gone after 21.
        Frames(17);
        Assert.True(glow.Object.Active);
        Frames(4);
        Assert.False(glow.Object.Active);
    }

    [Fact]
    public void KeptOnTheRockItFinishesEarthInAboutAMinute()
    {
        Choose("Laser");
        float start = Time.Now;
        MoveTo(Middle);
        Button(held: true);
        // The limit of 100 s lets a laser that digs too slowly fail below instead of looping for
        // ever.
        while (Mass > 0.25f && Time.Now - start < 100)
        {
            // Picks a vertex of what is left and sweeps the pointer to it in 30 even steps, so the
            // beam does not idle in a hole.
            var rock = WorldGenerator.chunk!.voxelBase.GetRandomVertPos();
            var (from, to) = (Mouse.Position, Camera.Main!.WorldToScreen(rock).XY);
            for (int frame = 1; frame <= 30; frame++)
                MoveTo(Vector2.Mix(from, to, frame / 30f));
        }
        Assert.InRange(Time.Now - start, 45, 80);
    }
}
