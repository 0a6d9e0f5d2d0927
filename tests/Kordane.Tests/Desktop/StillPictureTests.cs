using Kordane.Desktop;

namespace Kordane.Tests;

public class StillPictureTests
{
    [Fact]
    public void ThePausedPictureStaysTheSameUntilTheCountdownOrASettingChangesIt()
    {
        using var game = TestGame.Running().Wait(0.5f);
        var running = Fingerprint.OfWorld(game.Stage);
        Assert.NotEqual(running, Fingerprint.OfWorld(game.Wait(0.1f).Stage));

        game.Click(nameof(PageMainGame.ButtonPauseGameClick)).Wait(1);
        var (world, box) = Prints();
        Assert.True(game.Stage.IsStill);
        game.Wait(3);
        Assert.Equal((world, box), Prints());

        game.Click(nameof(MessagePauseGame.ButtonCloseClick)).Wait(0.5f);
        Assert.True(game.Stage.IsStill);
        Assert.Equal(world, Fingerprint.OfWorld(game.Stage));
        Assert.NotEqual(box, Fingerprint.OfOverlays(game.Stage));

        game.WaitUntil(() => !game.Stage.IsStill, seconds: 5).Click(nameof(PageMainGame.ButtonPauseGameClick)).Wait(1);
        Assert.NotEqual(world, world = Fingerprint.OfWorld(game.Stage));
        game.Click("ButtonSettingClick").Click("ButtonCurvedWorld");
        Assert.NotEqual(world, Fingerprint.OfWorld(game.Stage));

        (int, int) Prints() => (Fingerprint.OfWorld(game.Stage), Fingerprint.OfOverlays(game.Stage));
    }

    [Fact]
    public void AtTheMenuWhatStandsStillSettlesAndWhatChangesLeavesAtOnceAndForLong()
    {
        using var game = TestGame.AtMenu();
        var stillness = new Stillness();
        var view = Viewport.Within(480, 800);
        var looks = new Dictionary<MeshView, (Matrix4x4, Colour, Mesh?)>();
        HashSet<MeshView> settled = [], left = [];
        var changedWhileSettled = 0;
        for (var frame = 0; frame < 600; frame++)
        {
            var stage = game.Frames(1).Stage;
            Assert.Equal(frame >= 30, stillness.BeginFrame(stage.MainCamera!, stage.Bend, view));
            foreach (var thing in stage.Meshes.Where(thing => !thing.Material.IsTransparent && !thing.Owner.IsInOverlay))
            {
                var look = (thing.Owner.World, thing.Material.Tint, thing.Mesh);
                var changed = looks.TryGetValue(thing, out var before) && before != look;
                looks[thing] = look;
                var isSettled = stillness.HasSettled(thing);
                changedWhileSettled += changed && settled.Contains(thing) ? 1 : 0;
                Assert.False(changed && isSettled);
                Assert.False(isSettled && left.Contains(thing), "settled again soon after it changed");
                if (isSettled)
                    settled.Add(thing);
                else if (settled.Remove(thing))
                    left.Add(thing);
            }
        }

        Assert.Contains(settled, thing => thing.Owner.Name == "Floor");
        Assert.Contains(settled, thing => thing.Owner.Name == "Scenery");
        Assert.True(changedWhileSettled > 0, "nothing at the menu changed after it had settled, so nothing was tested");

        var running = game.StartRun().Stage;
        Assert.False(stillness.BeginFrame(running.MainCamera!, running.Bend, view));
    }

    [Theory]
    [InlineData("llvmpipe (LLVM 19.1.7, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49, 6.1.0-18-amd64)", false)]
    public void MultisamplingIsLeftToGraphicsCards(string renderer, bool isSoftware) =>
        Assert.Equal(isSoftware, GraphicsDriver.IsSoftware(renderer));
}
