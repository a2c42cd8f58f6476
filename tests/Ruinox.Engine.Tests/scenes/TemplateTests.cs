/*
 * Checks what instantiating a template or a live object copies, redirects or shares. The Gadget
 * component holds references in an array, a list of tuples, a nested settings object and event
 * handlers, so each kind of holder is tried. References to parts inside the copied tree must lead
 * to the copy's own parts, while outside objects and assets stay shared.
 */
namespace Kestrane.Tests.Scenes;

public sealed class TemplateTests : EngineTest
{
    [Fact]
    public void ACopyPointsAtItsOwnPartsAndSharesWhatLiesOutside()
    {
        var outsider = Spawn(new Gadget());
        var root = new TemplateBuilder("root").Add(
            new Gadget { Outsider = outsider, Paint = new Swatch() },
            out var gadget
        );
        root.Child("arm").At(0, 1, 0).Add(new Gadget(), out var arm);
        gadget.Parts = [arm.Transform];
        gadget.Mounts.Add((2, arm));
        gadget.Settings.Watched = arm.Object;
        gadget.Fired += arm.Count;
        // The lambda holds arm in a closure, so the copy's handler must be pointed at the copied
        // arm inside that closure too.
        gadget.Fired += () => arm.Shots += 10;
        gadget.Fired += outsider.Count;

        var copy = gadget.Instantiate(new Vector3(5, 0, 0), Quaternion.Identity);
        var copiedArm = copy.Transform.Children[0].Get<Gadget>();
        copy.Fire();

        Assert.Same(copiedArm.Transform, copy.Parts[0]);
        Assert.Same(copiedArm, copy.Mounts[0].Gadget);
        Assert.Same(copiedArm.Object, copy.Settings.Watched);
        Assert.Same(outsider, copy.Outsider);
        Assert.Same(gadget.Paint, copy.Paint);
        // Firing the copy adds 1 and then 10 to the copied arm, nothing to the template's arm, and
        // 1 to the shared outsider.
        Assert.Equal((11, 0, 1), (copiedArm.Shots, arm.Shots, outsider.Shots));
        // The arm's offset (0, 1, 0) is added to the root's (5, 0, 0), so the copy is already in
        // place when OnCreate runs.
        Assert.Equal(new Vector3(5, 1, 0), copiedArm.CreatedAt);
    }

    [Fact]
    public void ATemplateIsInertAndLaterCopiesInheritItsChanges()
    {
        var template = new TemplateBuilder("template").At(1, 2, 3).Add(new Gadget()).Get<Gadget>();
        var before = template.Instantiate();
        template.Shots = 7;
        template.Object.Destroy();
        Frames();

        Assert.Null(template.CreatedAt);
        // The earlier copy keeps its own 0, and the template still yields copies after Destroy and
        // a frame.
        Assert.Equal((0, 7), (before.Shots, template.Instantiate().Shots));
    }

    [Fact]
    public void ACopyOfALiveObjectLeavesItsRunningStateBehind()
    {
        var live = Spawn(new Gadget { Scratch = 3 });
        live.Count();
        var copy = live.Instantiate();
        // Count made Shots and Wear 1 on the live object. Only Shots, a plain field, is carried
        // over; Wear, set privately, and Scratch, marked Transient, are back at 0.
        Assert.Equal((1, 0, 0), (copy.Shots, copy.Wear, copy.Scratch));
    }

    private sealed class Swatch : Asset;

    private sealed class GadgetSettings
    {
        public SceneObject? Watched;
    }

    private sealed class Gadget : Component
    {
        internal Transform[] Parts = [];
        internal Gadget? Outsider;
        internal Swatch? Paint;
        internal int Shots;

        [Transient]
        internal int Scratch;

        public event Action? Fired;

        public List<(int Slot, Gadget Gadget)> Mounts { get; } = [];
        public GadgetSettings Settings { get; } = new();
        public int Wear { get; private set; }
        public Vector3? CreatedAt { get; private set; }

        public void Fire() => Fired?.Invoke();

        public void Count() => (Shots, Wear) = (Shots + 1, Wear + 1);

        protected override void OnCreate() => CreatedAt = Transform.Position;
    }
}
