/*
 * Drives the tools of the system scene as a player would, by choosing an input type, pointing,
 * pressing and tapping, and then reads the bodies, camera and interface. Other tests place planets
 * at chosen spots and check where captions and arrows come to rest, or call wormholes, generators
 * and the beam directly. Many effects take time to settle, so frames or seconds are run between an
 * action and its check. Where bodies must hold still meanwhile, the speed is set to 0 first.
 */
using Kestrane.SystemRuinox;
using Kestrane.Tutorial;

namespace Kestrane.Content.Tests;

public sealed class ToolTests : SystemModeTest
{
    /// <summary>Two planets, the fling chosen, and the button pressed beside the first.</summary>
    private (Body Planet, Body Other) PressToFling()
    {
        // Each call to Planet runs a frame, so the first has already moved when the second is
        // ready. The pointer is aimed from its present position for that reason.
        var (planet, other) = (Planet(1000), Planet(-1500));
        Hub.SetActiveInputType(OrbitalInput.InputType.Fling);
        // Near it is enough: at this zoom it is two pixels wide.
        PointAt(planet.Position + new Vector3(60, 0, 0));
        Button(held: true);
        return (planet, other);
    }

    [Fact]
    public void AFlingShowsThePathsAndSendsTheBodyAgainstThePull()
    {
        var (planet, other) = PressToFling();
        PointAt(new(2000, 0, 0));
        var path = planet._lineRenderer!;
        Assert.Equal(new Colour(1, 0, 0), path.StartColour);
        // The path ends within 334.2 units of the origin, six times the star's scale of about
        // 55.7, while the other planet's path keeps its 500 points.
        Assert.InRange(path.Points[^1].Length(), 0, 6 * 55.7f);
        Assert.Equal(500, other._lineRenderer!.PointCount);

        Button(held: false);
        Assert.Empty(path.Points);
        // The pointer was pulled out towards positive X, so the body leaves the other way, as from
        // a sling.
        Assert.True(Vector3.Angle(planet._velocity, Vector3.Left) < 1);

        // The event is static, so the handler is taken off again afterwards; left on, it would
        // outlive this test.
        Body? removed = null;
        void Note(Body body, Transform _) => removed = body;
        Body.onPlanetRemovedHandlerE += Note;
        Speed(25);
        Seconds(6);
        Body.onPlanetRemovedHandlerE -= Note;
        Assert.Same(planet, removed);
    }

    [Fact]
    public void TheNextFlingShowsPathsFromWhereTheBodiesAreNow()
    {
        var (planet, other) = PressToFling();
        PointAt(new(1200, 0, 300));
        Button(held: false);

        // The other planet moves on before the second press, which must not show the paths of the first.
        Speed(25);
        Frames(30);
        Speed(1);
        PointAt(planet.Position + new Vector3(60, 0, 0));
        Button(held: true);
        var path = other._lineRenderer!;
        // Compared exactly, with no frame between the press and the check, so a path kept from the
        // first fling would show.
        Assert.Equal(other.Transform.Position, path.Points[0]);
        Button(held: false);
    }

    [Fact]
    public void ADraggedBodyComesToThePointer()
    {
        var (planet, goal) = (Planet(1000), new Vector3(1500, 0, 800));
        Hub.SetActiveInputType(OrbitalInput.InputType.Drag);
        PointAt(planet.Position);
        Button(held: true);
        PointAt(goal);
        // The body travels to the pointer rather than jumping there, so it is given time with the
        // button still held.
        Seconds(6);
        AssertNear(goal, planet.Position, tolerance: 10);
    }

    [Fact]
    public void ADragPansAndPlacesNothingAndTheNextTapStillPlaces()
    {
        Vector3 grabbed = new(1500, 0, 0);
        Hub.SetActiveInputType(OrbitalInput.InputType.BlackHole);
        PointAt(grabbed);
        Button(held: true);
        PointAt(new(2500, 0, 0));
        Seconds(2);
        Button(held: false);
        // Only the star's body is left, so letting go at the end of a drag placed no black hole.
        Assert.Single(Bodies);
        // The point of the world that was grabbed must end under the pointer, to within two
        // pixels.
        Assert.InRange(Vector2.Distance(Rig.Lens.WorldToScreen(grabbed).XY, Mouse.Position), 0, 2);

        Tap(new(-2000, 0, 0));
        AssertNear(new(-2000, 0, 0), Bodies.Single(body => body.IsBlackHole).Position, tolerance: 5);
    }

    [Fact]
    public void TheNewPlanetPanelFitsTheRowsOnShow()
    {
        Hub.SetActiveInputType(OrbitalInput.InputType.SystemPlanet);
        Tap(new(1500, 0, 0));
        Seconds(1);
        var window = Stage.FindAll<UISolarPlanetCreate>().Single()._windowTween.Get<UiRect>();
        // Clicks a button and waits a second for the window's tween before measuring, or a height
        // halfway through the change would be read.
        float HeightAfter(string pressed)
        {
            ((Button)UiProbe.Find(pressed).Widget!).Click();
            Seconds(1);
            return window.Size.Y;
        }

        float choices = window.Size.Y;
        // The calls run from left to right and depend on it: Back must follow Custom to show the
        // choices again before NewMars is pressed. The three missing rows come to 3 * 96 = 288
        // units.
        Assert.Equal(
            (choices, choices, choices),
            // A ready-made planet has three rows fewer, of 80 units and a gap of 16 each.
            (HeightAfter("Custom"), HeightAfter("Back"), HeightAfter("NewMars") + 3 * 96)
        );
        Assert.Equal(choices, HeightAfter("Back"));
    }

    [Fact]
    public void ACustomPlanetStartsWithEarthsMassToThreeDecimals()
    {
        Hub.SetActiveInputType(OrbitalInput.InputType.SystemPlanet);
        Tap(new(1500, 0, 0));
        Seconds(1);
        ((Button)UiProbe.Find("Custom").Widget!).Click();
        Seconds(1);
        var mass = Stage.FindAll<UISolarPlanetCreate>().Single().planetMassInputField;
        var box = mass.Get<TextField>();
        Assert.Equal("1.000", box.Text);

        // Leaving it as it stands keeps it; a number typed is shown as any other.
        mass.OnEndEdit(box.Text);
        // Ending the edit on the untouched text must not reformat it to two decimals, as happens
        // to the typed 0.5 below.
        Assert.Equal(("1.000", 1f), (box.Text, mass.Value));
        mass.OnEndEdit("0.5");
        Assert.Equal(("0.50", 0.5f), (box.Text, mass.Value));
    }

    [Fact]
    public void WhileThePickerIsOpenAnotherSwatchIsRefusedAndItsOwnPutsItAway()
    {
        Hub.SetActiveInputType(OrbitalInput.InputType.SystemPlanet);
        Tap(new(1500, 0, 0));
        Seconds(1);
        Press("Custom");
        var panel = Stage.FindAll<UISolarPlanetCreate>().Single();
        // Kept to show that pressing the second swatch while the first one's picker is open does
        // not redirect the picked colour.
        var two = panel.colourTwoImage.Colour;

        Press("ColourOne");
        Press("ColourTwo");
        Press("PickGreen");
        Assert.Equal(two, panel.colourTwoImage.Colour);
        // The colours are compared by distance, with a small allowance for rounding in the
        // channels.
        Assert.Equal(0, Vector3.Distance(Colour.Hex("#3DFF5A").Rgb, panel.colourOneImage.Colour.Rgb), 1e-4f);

        Press("ColourOne");
        Assert.False(UIDynamicMenuController.Menu(ColourPicker.Menu).Exists());

        static void Press(string name)
        {
            ((Button)UiProbe.Find(name).Widget!).Click();
            Seconds(1);
        }
    }

    [Fact]
    public void ATapFollowsABodyUntilItDies()
    {
        // The camera's place is noted before the tap, because the view must return there when the
        // followed body dies.
        var (planet, firstView) = (Planet(1000), Rig.Lens.Transform.Position);
        Tap(planet.Position);
        Seconds(4);
        Assert.InRange(Vector3.Distance(Rig.Lens.Transform.Position, planet.Position), 14, 18);

        // The key acts on the body being followed, so the moon shows that the tap selected this
        // planet and not merely moved the camera.
        InputFeed.SetKey(Key.M, true);
        Frames(2);
        Assert.True(planet.HasMoon);

        planet.Explode();
        Frames(2);
        // Only two frames have run, so the view must be back almost at once and not glide home
        // over seconds.
        AssertNear(firstView, Rig.Lens.Transform.Position, tolerance: 1);
        Assert.True(UISolar.solar.weaponsGroup.Interactable);
    }

    [Fact]
    public void TheCameraKeepsOutOfTheStarButMayPassHighOverIt()
    {
        // Moving by minus the camera's own Z carries it over the star, where it must be at the
        // resting zoom.
        Hub.MovePosition = new(0, 0, -Rig.Lens.Transform.Position.Z);
        Seconds(2);
        Assert.Equal(Rig.RestingZoom, Hub.ZoomAmount);

        (Hub.MovePosition, Hub.ZoomAmount) = (Vector3.Zero, 0);
        Seconds(3);
        Assert.True(Rig.Lens.Transform.Position.Length() > 280);
    }

    [Fact]
    public void ABodyOutOfSightGetsAnArrowOnTheBorder()
    {
        var sensor = Planet(9000).BodySensor!;
        Frames(1);
        // The planet was the last body made, so its icon is the last child of the holder.
        var arrow = UISolar.BodyHolder.Children[^1];
        Assert.False(sensor.BodyIcon.Object.Active);
        Assert.True(arrow.Object.Active);
        // On a screen of 1280 by 720 this is 64 short of the right edge and halfway up, as suits a
        // body far out along positive X.
        AssertNear(new(1216, 360, 0), arrow.Position, tolerance: 1);
    }

    [Fact]
    public void ACaptionThatTheToolBarWouldCoverGoesOverItsBody()
    {
        var bar = Stage
            .FindAll<UIKeepCaptionsClear>()
            .Find(part => part.Object.Name == "Tools")!
            .Get<UiRect>()
            .ScreenArea;
        // Walks down from Z 3000 in steps of 10 to the first place whose point on the screen lies
        // more than 20 but at most 30 outside the bar. The body itself is then clear of the bar,
        // but a caption under it would not be. First throws if no step lands in that band.
        var spot = Enumerable
            .Range(0, 600)
            .Select(step => new Vector3(0, 0, 3000 - 10 * step))
            .First(place =>
                Rig.Lens.WorldToScreen(place).XY is var point
                && bar.Grown(30).Contains(point)
                && !bar.Grown(20).Contains(point)
            );
        // Paused before the planet is made, so that it does not orbit away from the spot just
        // found.
        Speed(0);
        var sensor = Planet(spot.X, spot.Z).BodySensor!;
        Frames(4);

        var caption = sensor.BodyIcon.caption;
        Assert.True(sensor.BodyIcon.Object.Active);
        Assert.False(UIKeepCaptionsClear.AnyOver(caption.ScreenArea));
        // A pivot at the bottom means that the caption stands on its anchor point, and so above
        // the body.
        Assert.Equal(Anchor.Bottom, caption.Pivot);
    }

    [Fact]
    public void CaptionsInACrowdNeitherOverlapNorLieOnANearerBody()
    {
        Speed(0);
        // Makes a grid of three by three, 70 apart in X and 90 in Z. Step 5, for example, gives X
        // 1500 + 70 * 2 = 1640 and Z 90 * 1 - 90 = 0.
        var sensors = (
            from step in Enumerable.Range(0, 9)
            select Planet(1500 + 70 * (step % 3), 90 * (step / 3) - 90).BodySensor!
        ).ToList();
        Frames(30);

        // Captions without room are faded out, so those at half alpha or less are left out of the
        // check. At least three must remain, or hiding them all would pass.
        var shown = sensors.Where(sensor => sensor.BodyIcon.caption.Get<UiGroup>().Alpha > 0.5f).ToList();
        Assert.InRange(shown.Count, 3, 9);
        foreach (var (sensor, index) in shown.Select((sensor, index) => (sensor, index)))
        {
            var area = sensor.BodyIcon.caption.ScreenArea;
            // Starts after the current caption, so that each pair is compared once and none with
            // itself.
            foreach (var other in shown.Skip(index + 1))
                Assert.True(area.Intersection(other.BodyIcon.caption.ScreenArea).IsEmpty);

            float depth = Vector3.Distance(Rig.Lens.Transform.Position, sensor.Transform.Position);
            foreach (var other in sensors.Where(other => other != sensor))
            {
                var centre = other.BodyIcon.Transform.Position.XY;
                // Only a nearer body must stay uncovered; a caption may lie over one farther off.
                // The area is shrunk by 1 so that merely touching its edge does not count. All
                // nine bodies are tried, including those whose captions are hidden.
                if (Vector3.Distance(Rig.Lens.Transform.Position, other.Transform.Position) < depth)
                    Assert.False(area.Grown(-1).Contains(centre));
            }
        }
    }

    [Fact]
    public void ACaptionHemmedInOverAndUnderItsBodyGoesToOneSide()
    {
        Speed(0);
        // Three planets in a line at Z -45, 0 and 45. The middle one, at index 1, has a neighbour
        // on both sides and so no room above or below.
        var column = (from step in Enumerable.Range(-1, 3) select Planet(1500, 45 * step).BodySensor!).ToList();
        Frames(30);

        var caption = column[1].BodyIcon.caption;
        Assert.Contains(caption.Pivot, new[] { Anchor.Left, Anchor.Right });
        // Full alpha is asked for, since a caption that was faded out instead of moved would also
        // overlap nothing.
        Assert.Equal(1, caption.Get<UiGroup>().Alpha);
        foreach (var other in column.Where(other => other != column[1]))
            Assert.True(caption.ScreenArea.Intersection(other.BodyIcon.caption.ScreenArea).IsEmpty);
    }

    [Theory]
    [InlineData(0, -9000)]
    [InlineData(-9000, 9000)]
    [InlineData(9000, 9000)]
    [InlineData(-9000, -9000)]
    public void AnArrowStopsShortOfTheInterfaceOnItsWayToTheBorder(float x, float z)
    {
        Planet(x, z);
        Frames(2);
        var arrow = UISolar.BodyHolder.Children[^1].Find<BodyIcon>()!;
        var point = arrow.planetIcon.Get<UiRect>().ScreenArea;

        Assert.True(arrow.Object.Active);
        Assert.False(UIKeepCaptionsClear.AnyOver(point));
        var screen = new Rect(Vector2.Zero, Screen.Size);
        // Cutting the arrow's area to the screen leaves it unchanged only if it lies wholly
        // inside.
        Assert.Equal(point, point.Intersection(screen));
    }

    [Fact]
    public void AnArrowStopsShortOfATutorialCardAsWell()
    {
        // The card is put up and measured before the planet exists, so the arrow has it to reckon
        // with from the start.
        UITutorial.instance.Begin();
        Frames(2);
        var card = Stage.FindAll<UiRect>().Single(rect => rect.Object.Name == "Card").ScreenArea;
        // Beyond the top of the screen, where the card stands.
        Planet(0, 9000);
        Frames(2);
        var arrow = UISolar.BodyHolder.Children[^1].Find<BodyIcon>()!;
        var point = arrow.planetIcon.Get<UiRect>().ScreenArea;

        Assert.True(arrow.Object.Active);
        Assert.InRange(point.Centre.X, card.Min.X, card.Max.X);
        // The arrow's upper edge must be at most 40 under the card's lower edge: stopped by the
        // card, but not far short of it.
        Assert.InRange(point.Max.Y, card.Min.Y - 40, card.Min.Y);
    }

    [Fact]
    public void AWormholeCarriesASmallPlanetOnceAndTearsApartWhatIsTooBig()
    {
        var tool = Stage.FindAll<Kestrane.SystemRuinox.InputType.WormholeInputType>().Single();
        var (entry, exit) = (new Vector3(2000, 0, 0), new Vector3(2000, 0, 500));
        tool.Place(entry);
        tool.Place(exit);

        var planet = Planet(1000);
        (planet.Transform.Position, planet._velocity) = (entry + Vector3.Left * 2, Vector3.Right * 5);
        Until(() => !planet.Object.Active, frames: 30);
        int frames = 0;
        // While it is carried the planet is inactive but not destroyed. The count is capped at 200
        // so that a planet that never comes out fails the range check instead of hanging the test.
        for (; !planet.Object.Active && frames < 200; frames++)
            Frames(1);
        Assert.InRange(frames, 85, 95);
        Assert.True(planet.Exists());
        // It comes out well clear of the exit and with its heading kept, so it does not fall
        // straight back in.
        Assert.InRange(Vector3.Distance(planet.Position, exit), 50, 70);
        Assert.True(Vector3.Angle(planet._velocity, Vector3.Right) < 1);

        // A generator has no body of its own to break, so it goes whole.
        var generator = GeneratorTemplate.Generator.Instantiate(entry + Vector3.Left * 2, Quaternion.Identity);
        // The large scale is what makes it too big to be carried.
        generator.Transform.LocalScale = new(40);
        Frames(10);
        Assert.False(generator.Exists());
    }

    /// <summary>
    /// The least distance allowed is 100: at 99 both ends collapse, at 100 both stay.
    /// </summary>
    [Theory]
    [InlineData(99, 0)]
    [InlineData(100, 2)]
    public void WormholesOpenedTooCloseCollapseAndTheNextTwoPairAfresh(float apart, int left)
    {
        var tool = Stage.FindAll<Kestrane.SystemRuinox.InputType.WormholeInputType>().Single();
        tool.Place(new(2000, 0, 0));
        tool.Place(new(2000 + apart, 0, 0));
        Frames(1);
        Assert.Equal(left, Stage.FindAll<Wormhole>().Count);

        // A third end takes the place of the oldest and pairs with the one before it.
        tool.Place(new(-2000, 0, 0));
        tool.Place(new(-2000, 0, 500));
        // In both cases two ends must be left. After a collapse these are simply a new pair;
        // otherwise each has pushed out one of the first two.
        Frames(1);
        var ends = Stage.FindAll<Wormhole>();
        Assert.Equal(2, ends.Count);
        Assert.Contains(ends, end => end.Transform.Position.Z == 500);
    }

    [Fact]
    public void GeneratorsPushStraightAwayWeakerTowardsTheEdgeAndNotAtAllWhilePaused()
    {
        var centre = new Vector3(0, 0, 3000);
        var first = GeneratorTemplate.Generator.Instantiate(centre, Quaternion.Identity);
        Frames(1);
        // The push falls off evenly to nothing at 1000, so halfway out it is half the intensity.
        // Beyond the edge it is zero, and so it is at the very centre, where there is no direction
        // to push in.
        AssertNear(new Vector3(0.005f, 0, 0), first.CheckGravityEffect(centre + Vector3.Right * 500), 1e-6f);
        Assert.Equal(Vector3.Zero, first.CheckGravityEffect(centre + Vector3.Right * 1001));
        Assert.Equal(Vector3.Zero, first.CheckGravityEffect(centre));

        var second = GeneratorTemplate.Generator.Instantiate(centre + Vector3.Right * 1000, Quaternion.Identity);
        second.Intensity = 0.03f;
        Frames(1);
        var between = centre + Vector3.Right * 500;
        // The second generator pushes back with 0.03 * 0.5 = 0.015 against the first one's 0.005,
        // which leaves 0.01 towards negative X.
        AssertNear(new Vector3(-0.01f, 0, 0), GravityWaveGenerator.PushAt(between), 1e-6f);

        // The star pulls it across, not along.
        var planet = Planet(between.X, between.Z);
        planet._velocity = Vector3.Zero;
        Speed(0);
        Frames(30);
        // Thirty paused frames leave the velocity at exactly zero, so neither the generators nor
        // the star may add to it per frame.
        Assert.Equal(Vector3.Zero, planet._velocity);
        Speed(1);
        Frames(30);
        Assert.True(planet._velocity.X < -0.004f);
    }

    [Fact]
    public void ABeamFiredWhilePausedStillGrowsToItsWidth()
    {
        Speed(0);
        var beam = Stage.FindAll<TemperatureBeam>().Single();
        beam.FireBeam(new(1000, 0, 0), temp: 1);
        Frames(30);
        Assert.True(beam.Get<LineRenderer>().Material!.TryGet("_BeamSize", out var size));
        // The full width is reached although the speed is 0, so the growth must not run on the
        // scaled clock.
        Assert.Equal(1.5f, size.Numbers.X);
    }

    /// <summary>
    /// The step depends on the size of the number: at exactly 10 it is 0.1, just above it is 1.
    /// Zero still gets a tiny step, or it could never be left. The negative cases rise towards zero
    /// by a tenth of their size.
    /// </summary>
    [Theory]
    [InlineData(10, 10.1f)]
    [InlineData(10.5f, 11.5f)]
    [InlineData(0, 0.00001f)]
    [InlineData(-1, -0.9f)]
    [InlineData(-10_000, -9000)]
    public void StepsSuitTheNumber(float value, float expected)
    {
        MathsHelper.SmartIncrement(ref value);
        Assert.Equal(expected, value, 1e-6f);
    }
}
