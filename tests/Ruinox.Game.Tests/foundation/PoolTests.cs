namespace Kestrane.Tests.Foundation;

public sealed class PoolTests : EngineTest
{
    private readonly SceneObject _template = new TemplateBuilder("Shot").Add(new Poolable { initialPoolCapacity = 2 });

    [Fact]
    public void APoolReusesWhatComesBackAndGrowsWhenItRunsDry()
    {
        var manager = Spawn(new PoolManager());
        SceneObject[] lent = [Take(), Take(), Take()];
        Assert.Equal(3, manager.Transform.Children.Length);

        Poolable.TryPool(lent[1]);
        Poolable.TryPool(lent[1]);
        Assert.False(lent[1].Active);
        Assert.Same(lent[1], Take());
        Assert.True(lent[1].Active);
        Assert.DoesNotContain(Take(), lent);
    }

    [Fact]
    public void AResetReturnsPooledObjectsAndDestroysTheRest()
    {
        _template.Add(new DestroyOnReset());
        var stray = Take();
        Spawn(new PoolManager());
        var pooled = Take();

        PlanetController.PlanetResetEvent();
        Frames();
        Assert.Equal((false, true, false), (stray.Exists(), pooled.Exists(), pooled.Active));
    }

    private SceneObject Take() => Poolable.TryGetPoolable(_template);
}
