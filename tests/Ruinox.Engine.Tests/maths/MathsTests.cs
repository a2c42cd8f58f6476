/*
 * Checks the maths types by round trips, known directions and edge inputs. Rotations are compared
 * by the angle between them or by where they send a vector, because different numbers can stand
 * for the same turn. Random cases come from fixed seeds, so a failure repeats.
 */
namespace Kestrane.Tests.Maths;

public sealed class MathsTests : EngineTest
{
    [Fact]
    public void EulerAnglesApplyRollThenPitchThenYaw()
    {
        AssertNear(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        // This line pins the order: roll takes right to up, pitch takes up to forward, and yaw
        // takes forward back to right.
        AssertNear(Vector3.Right, Quaternion.Euler(90, 90, 90) * Vector3.Right);
        // Angles read back lie within one positive turn: -25 becomes 335, 370 becomes 10 and -20
        // becomes 340.
        AssertNear(new(335, 10, 340), Quaternion.Euler(-25, 370, -20).EulerAngles, 0.01f);
    }

    [Fact]
    public void AnyRotationSurvivesBeingReadBackAsAnglesOrAsAFacing()
    {
        var rng = new Rng(1);
        // At a pitch of 90 or -90, yaw and roll turn about the same axis, so the angles are not
        // unique.
        Quaternion[] poles = [Quaternion.Euler(90, 30, 10), Quaternion.Euler(-90, 200, 45)];
        foreach (var rotation in Enumerable.Range(0, 500).Select(_ => rng.Rotation()).Concat(poles))
        {
            var faced = Quaternion.Facing(rotation * Vector3.Forward, rotation * Vector3.Up);
            Assert.InRange(Quaternion.Angle(rotation, Quaternion.Euler(rotation.EulerAngles)), 0, 0.05f);
            Assert.InRange(Quaternion.Angle(rotation, faced), 0, 0.05f);
        }
    }

    [Fact]
    public void DegenerateInputsGiveUsableAnswers()
    {
        Assert.Equal(Quaternion.Identity, Quaternion.Facing(Vector3.Zero));
        AssertNear(Vector3.Down, Quaternion.Facing(Vector3.Down) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.Between(Vector3.Up, Vector3.Down) * Vector3.Up);
        Assert.Equal(Vector3.Zero, new Vector3(1e-6f).Normalised);
        // With the bounds crossed, the lower one wins.
        Assert.Equal(5, Scalar.Clamp(3, 5, 1));
        // Adding 360 to so small a negative number rounds to 360 itself, which is already outside
        // the range.
        Assert.InRange(Scalar.Wrap(-1e-8f, 360), 0, 359.99f);
    }

    [Fact]
    public void RandomIntegersExcludeTheTopAndNeighbouringSeedsAreUnrelated()
    {
        var firstDraws = Enumerable.Range(0, 4000).Select(seed => new Rng(seed).Range(-2, 2)).ToArray();
        Assert.Equal([-2, -1, 0, 1], firstDraws.Distinct().Order());
        // Four equally likely values should match in a quarter of the 3,999 neighbouring pairs,
        // about 1,000.
        Assert.InRange(firstDraws.Zip(firstDraws.Skip(1)).Count(pair => pair.First == pair.Second), 900, 1100);
    }

    [Fact]
    public void ASmoothCurvePassesThroughItsKeysWithoutOvershoot()
    {
        var curve = Curve.Smooth((0, 0), (0.1f, 0.9f), (1, 1), (2, 0));
        // Outside its keys the curve holds the end values, so -1 and 3 both give 0.
        Assert.Equal([0, 0.9f, 1, 0], new[] { -1, 0.1f, 1, 3 }.Select(curve.Evaluate));
        Assert.All(Enumerable.Range(0, 200), i => Assert.InRange(curve.Evaluate(i / 100f), 0, 1));
    }

    [Theory]
    [InlineData("#E2691F")]
    [InlineData("#1F80E2")]
    [InlineData("#777777")]
    public void AColourSurvivesHexAndHsv(string hex)
    {
        var (hue, saturation, value) = Colour.Hex(hex).ToHsv();
        Assert.Equal(hex[1..], Colour.Hsv(hue, saturation, value).ToHex());
    }
}
