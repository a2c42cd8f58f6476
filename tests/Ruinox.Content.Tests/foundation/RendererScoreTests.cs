using Kestrane.Content;

namespace Kestrane.Tests;

/// <summary>The level that a new profile starts at, from the renderer's own name, as the shipped tables give it.</summary>
public sealed class RendererScoreTests
{
    private const int Desktop = 16384;

    [Theory]
    // Drawn on the processor: smooth only with the cheapest picture, and some not even then.
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", Desktop, 1)]
    [InlineData("llvmpipe (LLVM 19.1.7, 128 bits)", Desktop, 1)]
    [InlineData("softpipe", Desktop, -1)]
    [InlineData("D3D12 (Microsoft Basic Render Driver)", Desktop, -1)]
    [InlineData("Google SwiftShader", Desktop, -1)]
    // Integrated: by the model where it is known, else capped by its maker.
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", Desktop, 1)]
    [InlineData("Intel(R) UHD Graphics 620", Desktop, 1)]
    [InlineData("Intel(R) HD Graphics 4000", Desktop, 0)]
    [InlineData("Intel(R) Iris(R) Xe Graphics", Desktop, 2)]
    [InlineData("Mesa Intel(R) Graphics (ADL GT2)", Desktop, 2)]
    [InlineData("Mesa Intel(R) HD Graphics 9000 (XYZ GT9)", Desktop, 2)]
    [InlineData("AMD Radeon(TM) Graphics", Desktop, 2)]
    [InlineData("Apple M1", Desktop, 2)]
    [InlineData("Apple M2 Max", Desktop, 3)]
    // Discrete: a weak card by its model, the rest by memory up to their maker's cap.
    [InlineData("NVIDIA GeForce GT 710/PCIe/SSE2", Desktop, 1)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", 2048, 3)]
    [InlineData("NVIDIA GeForce RTX 9999/PCIe/SSE2", Desktop, 3)]
    [InlineData("NVIDIA GeForce RTX 9999/PCIe/SSE2", 4096, 2)]
    [InlineData("AMD Radeon RX 6600", Desktop, 3)]
    [InlineData("AMD Radeon RX 7900 XTX (radeonsi, navi31, LLVM 15.0.7, DRM 3.54, 6.5.0-14-generic)", Desktop, 3)]
    [InlineData("Some Renderer Nobody Knows", Desktop, 2)]
    public void ANewProfileStartsAtALevelItsRendererDrawsSmoothly(string renderer, int megabytes, int level) =>
        Assert.Equal(
            level,
            StartingGraphics.Identify(
                renderer,
                megabytes,
                PersistentObjects.DeviceScores,
                PersistentObjects.ManufacturerCaps
            )
        );

    [Fact]
    public void TheTablesHoldOnlyWhatALookupCanFind()
    {
        var devices = PersistentObjects.DeviceScores;
        Assert.Equal(devices.deviceModels.Count, devices.deviceScores.Count);
        Assert.Equal(devices.deviceModels.Count, devices.deviceModels.Distinct().Count());
        // A key is lower case and trimmed, and a score of 0 or less would be passed over.
        Assert.All(devices.deviceModels, model => Assert.Equal(model.ToLowerInvariant().Trim(), model));
        Assert.All(devices.deviceScores, score => Assert.True(score > 0));

        var makers = PersistentObjects.ManufacturerCaps.manufacturerList;
        Assert.All(makers, maker => Assert.Matches("^[^A-Z ]+$", maker.manufacturerName));
        Assert.All(makers, maker => Assert.InRange(maker.manufacturerMaxScore, -1, 3));
        Assert.Equal(makers.Count, makers.DistinctBy(maker => maker.manufacturerName).Count());
    }
}
