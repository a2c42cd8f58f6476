/*
 * Checks the states that steer ships, their transitions and the Decisions they ask, without a real
 * ship. Fly launches a bare weapon whose AIController already holds the given state and runs one
 * frame, after which a test only has to advance frames and read the result.
 */
using Kestrane.AI;

namespace Kestrane.Content.Tests;

public sealed class GraphTests : EngineTest
{
    [Theory]
    [InlineData(false, "First")]
    [InlineData(true, "Second")]
    public void EveryTransitionIsTriedAndTheLastToChooseAStateWins(bool second, string expected)
    {
        int asked = 0;
        // The second condition counts its calls. One call after four frames shows that it is tried
        // although the first has already agreed, and that Start is not asked again once left.
        var start = new AIState("Start").On(_ => true, new("First")).On(_ => ++asked > 0 && second, new("Second"));
        var pilot = Fly(start);
        Frames(3);
        Assert.Equal((expected, 1), (pilot._currentState.Name, asked));
    }

    [Theory]
    [InlineData(FaceDirection.Front, 5, true)]
    [InlineData(FaceDirection.Front, 10, false)]
    [InlineData(FaceDirection.Front, 175, true)]
    [InlineData(FaceDirection.Side, 0, false)]
    [InlineData(FaceDirection.Side, -88, true)]
    public void FacingMeansInLineWithTheTarget(FaceDirection side, float yaw, bool facing)
    {
        var pilot = Fly(new("Idle"));
        pilot.Transform.EulerAngles = new(0, yaw, 0);
        Assert.Equal(facing, Decisions.FacingTarget(side)(pilot));
    }

    [Fact]
    public void AWaitThatHasRunOutStaysSo()
    {
        List<bool> answers = [];
        Fly(new AIState("Wait").Does(pilot => answers.Add(Decisions.WaitToChange(pilot))));
        Seconds(3);
        Assert.InRange(answers.IndexOf(true), 120, 121);
        // The last false comes right before the first true, so the answer never flips back.
        Assert.Equal(answers.IndexOf(true) - 1, answers.LastIndexOf(false));
    }

    /// <summary>A plain weapon, whose target is the origin, ten units short of it.</summary>
    private static AIController Fly(AIState state)
    {
        var ship = new TemplateBuilder("Ship").At(0, 0, -10).Add(new WeaponBase());
        ship.Add(new AIController { _currentState = state }, out var pilot).Object.Launch();
        Frames(1);
        return pilot;
    }
}
