/*
 * Measures the interface at rest, while drawing, while one text changes and while a whole menu
 * opens. Setup builds one template and leaves a copy of it alive, which the first three benchmarks
 * use; OpenMenu makes and removes a further copy on top of it.
 */
using BenchmarkDotNet.Attributes;
using Kestrane.Content;

namespace Kestrane.Benchmarks;

/// <summary>A fuller screen than the game has: a window of 60 tiles and 10 settings.</summary>
public class InterfaceBenchmarks
{
    private readonly OverlayList _overlay = new();
    private readonly string[] _counts = ["7 b 812 m", "7 b 811 m"];
    private SceneObject _menu = null!;
    private Label _readout = null!;
    private int _turn;

    [GlobalSetup]
    public void Build()
    {
        var canvas = new TemplateBuilder("Menu").AsCanvas();
        var body = canvas.Window("Window", Caption.Literal("Weapons"), 2400, 1400).Body;
        var list = body.ScrollList("List").Content;
        var grid = list.Grid("Tiles", Theme.TileSize);
        for (int i = 0; i < 60; i++)
            grid.TileToggle("Tile", Caption.Literal($"Weapon {i}"), Icons.Rocket);
        for (int i = 0; i < 10; i++)
            list.Setting(Caption.Literal("Intensity")).Slider("Slider");

        _menu = canvas;
        _readout = _menu.Instantiate().FindInChildren<Label>()!;
        GameLoop.Tick();
    }

    [GlobalCleanup]
    public void ShutDown() => GameLoop.ShutDown();

    [Benchmark]
    public void IdleFrame() => GameLoop.Tick();

    [Benchmark]
    public void Paint() => RenderWorld.Compose(_overlay);

    [Benchmark]
    public float ChangeText()
    {
        // The exclusive or flips the index 1, 0, 1 and so on, so each call assigns a text that
        // differs from the last and the width can't be answered for an unchanged string.
        _readout.Text = _counts[_turn ^= 1];
        return _readout.MeasureWidth();
    }

    [Benchmark]
    public void OpenMenu()
    {
        var copy = _menu.Instantiate();
        GameLoop.Tick();
        RenderWorld.Compose(_overlay);
        // Without this, copies would pile up and each run would cost more than the one before.
        copy.DestroyNow();
    }
}
