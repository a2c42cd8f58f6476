namespace Kestrane.Content.Tests;

public class FormTests
{
    [Fact]
    public void AFormCopiedWithAnotherSkinBuildsItsOwnEvenRightAfterTheFirst()
    {
        // The flat world's shell and air are built first, so the skin they share is still held when the bowl asks.
        var (flatShell, flatAir) = (Forms.Flat.Shell(), Forms.Flat.Air());
        var (bowlShell, bowlAir) = (Forms.Bowl.Shell(), Forms.Bowl.Air());

        Assert.False(flatShell.Positions.Span.SequenceEqual(bowlShell.Positions.Span));
        Assert.False(flatAir.Positions.Span.SequenceEqual(bowlAir.Positions.Span));
        Assert.True(Forms.Bowl.Shell().Positions.Span.SequenceEqual(bowlShell.Positions.Span));
    }
}
