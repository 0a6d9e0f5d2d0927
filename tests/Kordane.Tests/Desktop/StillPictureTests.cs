/*
 * Guards the two ways in which drawing work is saved: Fingerprint, whose number stays equal while
 * a paused frame need not be drawn again, and Stillness, which tells when the camera and a solid
 * have stood still long enough for a kept picture. Two tests walk by reflection through the
 * settable properties of a small fixture and change one at a time, so that a newly added property
 * is covered too. Two others watch a real game, paused and at the menu. The last one sorts
 * renderer names into software and graphics cards.
 */
using System.Reflection;
using Kordane.Desktop;

namespace Kordane.Tests;

public class StillPictureTests
{
    /// <summary>Kept apart from what they hold, since changing one of those is what changes the picture.</summary>
    private static readonly Type[] Holders = [typeof(Material), typeof(Atmosphere)];

    /// <summary>What a painter never reads, wherever it is set.</summary>
    private static readonly string[] NeverDrawn =
    [
        nameof(SceneObject.Name), nameof(SceneObject.Tag), nameof(SceneObject.Layer), nameof(ParticleEmitter.PlaysWhenShown),
    ];

    /// <summary>
    /// Takes a print, changes one property, expects another print, and puts the old value back
    /// before the next property is tried. A new property that affects no picture belongs in
    /// NeverDrawn; one that does must enter the fingerprint, or a paused frame would go on showing
    /// the old value.
    /// </summary>
    [Fact]
    public void EveryPropertyThatIsDrawnDrawsThePausedFrameAgainWhenItChanges()
    {
        using var game = new TestGame().Show(Fixture());
        HashSet<Type> kinds = [];
        foreach (var (thing, holder, property) in DrawnProperties(game.Stage))
        {
            if (NeverDrawn.Contains(property.Name))
                continue;

            var before = Print();
            var value = property.GetValue(holder);
            // Other has to return something that looks different: a float of 1 becomes 0.75 and 0
            // becomes 0.25. As 0.5 maps to itself, a drawn float in the fixture must not have that
            // value.
            property.SetValue(holder, Other(property.PropertyType, value));
            Assert.True(Print() != before, $"{Describe(thing, holder, property)} changed, and the frame was not drawn again");
            property.SetValue(holder, value);
            kinds.Add(holder.GetType());
        }

        Type[] drawn =
        [
            typeof(SceneObject), typeof(Engine.Camera), typeof(Atmosphere), typeof(WorldBend), typeof(MeshView), typeof(Material),
            typeof(PictureView), typeof(Label), typeof(Mask), typeof(ParticleEmitter),
        ];
        // Protects against an empty success: if the fixture lost its Mask, say, no property of
        // Mask would be tried and the loop above would still pass.
        Assert.Superset(drawn.ToHashSet(), kinds);

        // World and overlays are combined, because a property may show in either of them.
        int Print() => HashCode.Combine(Fingerprint.OfWorld(game.Stage), Fingerprint.OfOverlays(game.Stage));
    }

    [Fact]
    public void EveryPropertyThatASolidIsDrawnWithUnsettlesItWhenItChanges()
    {
        // The sky is drawn afresh in every frame, and so is whatever is not solid.
        string[] drawnEveryFrame =
        [
            nameof(Atmosphere.Zenith), nameof(Atmosphere.Clouds), nameof(Atmosphere.CloudTint), nameof(Atmosphere.SkyRotation),
            nameof(Material.IsTransparent), nameof(Material.IsBackdrop),
        ];
        // After this many frames without a change, the next one must be able to use the kept
        // picture.
        const int settlingFrames = 30;
        // Only the camera and the crate are shown, without the page, so the crate is the single
        // mesh on the stage.
        using var game = new TestGame().Show(Fixture()[..2]);
        var stage = game.Stage;
        var view = Viewport.Within(480, 800);
        var solid = stage.Meshes.Single();
        var stillness = new Stillness();
        foreach (var (thing, holder, property) in DrawnProperties(stage))
        {
            // The eye takes only where the camera is and where it looks.
            var isCameraScale = holder == stage.MainCamera!.Owner && property.Name == nameof(SceneObject.LocalScale);
            if (NeverDrawn.Contains(property.Name) || drawnEveryFrame.Contains(property.Name) || isCameraScale)
                continue;

            // Starts afresh for each property, because a solid that has just changed is not soon
            // settled again, and the last change would spoil this turn.
            stillness = new();
            for (var frame = 0; frame < settlingFrames; frame++)
                IsKept();
            // Shows that the solid had settled, without which the refusal after the change would
            // prove nothing.
            Assert.True(IsKept());

            var value = property.GetValue(holder);
            property.SetValue(holder, Other(property.PropertyType, value));
            // The very next frame must refuse the kept picture. IsKept is also false when the
            // change has taken the camera or the solid off the stage.
            Assert.False(IsKept(), $"{Describe(thing, holder, property)} changed, and the kept picture was still used");
            property.SetValue(holder, value);
        }

        // As the painter asks: of every solid in every frame, whether or not the camera is still.
        bool IsKept() => stage.MainCamera is { } camera
            && stillness.BeginFrame(camera, stage.Bend, view) & (stage.Meshes.Contains(solid) && stillness.HasSettled(solid));
    }

    [Fact]
    public void ThePausedPictureStaysTheSameUntilTheCountdownOrASettingChangesIt()
    {
        using var game = TestGame.Running().Wait(0.5f);
        var running = Fingerprint.OfWorld(game.Stage);
        // A running game must change its print within a tenth of a second; otherwise the equal
        // prints during the pause would mean nothing.
        Assert.NotEqual(running, Fingerprint.OfWorld(game.Wait(0.1f).Stage));

        game.Click(nameof(PageMainGame.ButtonPauseGameClick)).Wait(1);
        var (world, box) = Prints();
        Assert.True(game.Stage.IsStill);
        game.Wait(3);
        Assert.Equal((world, box), Prints());

        // Closing the box starts the countdown: the world stays still while the overlay above it
        // changes.
        game.Click(nameof(MessagePauseGame.ButtonCloseClick)).Wait(0.5f);
        Assert.True(game.Stage.IsStill);
        Assert.Equal(world, Fingerprint.OfWorld(game.Stage));
        Assert.NotEqual(box, Fingerprint.OfOverlays(game.Stage));

        game.WaitUntil(() => !game.Stage.IsStill, seconds: 5).Click(nameof(PageMainGame.ButtonPauseGameClick)).Wait(1);
        // Arguments are evaluated from left to right, so the old print is compared with the new
        // one, which is stored in the same step for the check that follows.
        Assert.NotEqual(world, world = Fingerprint.OfWorld(game.Stage));
        // The game is still paused here, so only the switched bend can alter the world's print.
        game.Click("ButtonSettingClick").Click("ButtonCurvedWorld");
        Assert.NotEqual(world, Fingerprint.OfWorld(game.Stage));

        (int, int) Prints() => (Fingerprint.OfWorld(game.Stage), Fingerprint.OfOverlays(game.Stage));
    }

    /// <summary>
    /// Follows each solid at the menu for 600 frames. One that changes must lose its settled state
    /// in that same frame, and once it has lost it, it must not settle again while the test
    /// watches.
    /// </summary>
    [Fact]
    public void AtTheMenuWhatStandsStillSettlesAndWhatChangesLeavesAtOnceAndForLong()
    {
        using var game = TestGame.AtMenu();
        var stillness = new Stillness();
        var view = Viewport.Within(480, 800);
        // What each solid looked like in the last frame in which it was seen; a first sighting
        // does not count as a change.
        var looks = new Dictionary<MeshView, (Matrix4x4, Colour, Mesh?)>();
        HashSet<MeshView> settled = [], left = [];
        var changedWhileSettled = 0;
        for (var frame = 0; frame < 600; frame++)
        {
            var stage = game.Frames(1).Stage;
            // The first 30 calls, frames 0 to 29, must answer false, and each later one true,
            // since the menu's camera stands still.
            Assert.Equal(frame >= 30, stillness.BeginFrame(stage.MainCamera!, stage.Bend, view));
            foreach (var thing in stage.Meshes.Where(thing => !thing.Material.IsTransparent && !thing.Owner.IsInOverlay))
            {
                var look = (thing.Owner.World, thing.Material.Tint, thing.Mesh);
                var changed = looks.TryGetValue(thing, out var before) && before != look;
                looks[thing] = look;
                var isSettled = stillness.HasSettled(thing);
                // Here the set still holds the state of the frame before, so this counts changes
                // to solids that were settled until now. It has to come before the set is updated
                // below.
                changedWhileSettled += changed && settled.Contains(thing) ? 1 : 0;
                Assert.False(changed && isSettled);
                // Nothing is ever taken out of left, so one departure counts for the rest of the
                // run.
                Assert.False(isSettled && left.Contains(thing), "settled again soon after it changed");
                // Remove is true only for a solid that had been settled, so one that never came to
                // rest is not taken for one that left.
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
        // Starting a run changes the view, so the kept picture must be given up in the first
        // frame.
        Assert.False(stillness.BeginFrame(running.MainCamera!, running.Bend, view));
    }

    /// <summary>
    /// The last name contains LLVM as the first one does, yet belongs to a graphics card, so that
    /// word alone cannot decide.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 19.1.7, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49, 6.1.0-18-amd64)", false)]
    public void MultisamplingIsLeftToGraphicsCards(string renderer, bool isSoftware) =>
        Assert.Equal(isSoftware, GraphicsDriver.IsSoftware(renderer));

    /// <summary>A bent camera with clouds, a solid thing, and a page of every kind of widget, with a mesh among them.</summary>
    private static SceneObject[] Fixture() =>
    [
        new SceneObject("Camera").At(0, 3, -10).With(new Engine.Camera { Atmosphere = new() { Clouds = Box(4) } },
            new WorldBend { Bend = new(1, 0.5f), Bias = new(10, 20) }),
        new SceneObject("Crate").At(0, 0, 10).With(new MeshView(Box(1), new())),
        new SceneObject("Page").With(new Overlay()).Holding(
            new SceneObject("Picture") { Size = new(100, 60) }.With(new PictureView(new(10, 6))),
            new SceneObject("Label") { Size = new(200, 40) }.With(new Label("Ready")),
            new SceneObject("Gem").At(0, 100).With(new MeshView(Box(30))),
            new SceneObject("Window") { Size = new(300, 300) }.With(new Mask()).Holding(
                new SceneObject("Sparks").With(new ParticleEmitter(new(ParticleShape.Star, Colour.White))))),
    ];

    /// <summary>
    /// One test goes through many properties, so a failure has to name the one at fault.
    /// </summary>
    private static string Describe(SceneObject thing, object holder, PropertyInfo property) =>
        $"{thing.Name}'s {holder.GetType().Name}.{property.Name}";

    private static Mesh Box(float side) => new MeshBuilder().Box(Vector3.Zero, new(side), 0x8C8478).Build();

    /// <summary>Every property that can be set on what the fixture draws, and on what that holds.</summary>
    private static IEnumerable<(SceneObject Thing, object Holder, PropertyInfo Property)> DrawnProperties(Stage stage)
    {
        // Takes just the tree below the object called Test, and Single throws unless there is
        // exactly one.
        var things = stage.AllObjects().Single(thing => thing.Name == "Test").SelfAndDescendants();
        // Only widgets have a size and fade.
        string[] widgetsOnly = [nameof(SceneObject.Size), nameof(SceneObject.Opacity)];
        foreach (var thing in things)
        {
            foreach (var (holder, property) in Settable(thing))
            {
                if (thing.IsInOverlay || !widgetsOnly.Contains(property.Name))
                    yield return (thing, holder, property);
            }

            foreach (var component in thing.Components)
            {
                foreach (var (holder, property) in Settable(component))
                    yield return (thing, holder, property);
            }
        }

        static IEnumerable<(object, PropertyInfo)> Settable(object holder)
        {
            // Static properties are left out, since they do not belong to the thing being drawn.
            foreach (var property in holder.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
            {
                if (Holders.Contains(property.PropertyType))
                {
                    // Goes into the material or atmosphere instead of replacing it, so the pair
                    // returned names the inner object as the holder. It must not be null, which is
                    // why the fixture's camera is given an Atmosphere.
                    foreach (var held in Settable(property.GetValue(holder)!))
                        yield return held;
                }
                else if (property.SetMethod is { IsPublic: true })
                {
                    // A property without a public setter never gets here, as the test could not
                    // change it from outside.
                    yield return (holder, property);
                }
            }
        }
    }

    /// <summary>A value that looks different from the one given.</summary>
    private static object Other(Type type, object? value) => value switch
    {
        float number => number * 0.5f + 0.25f,
        bool flag => !flag,
        string text => text + "!",
        Colour colour => colour with { G = 1 - colour.G },
        Vector2 vector => vector + new Vector2(0.5f, 0.25f),
        Vector3 vector => vector + new Vector3(0.5f, 0.25f, 0.125f),
        Quaternion turn => turn * Quaternion.CreateFromYawPitchRoll(0.3f, 0.2f, 0.1f),
        Enum choice => Enum.GetValues(type).Cast<object>().First(other => !other.Equals(choice)),
        Font font => font with { IsBold = !font.IsBold },
        Mesh or null when type == typeof(Mesh) => Box(2),
        Picture or null when type == typeof(Picture) => new Picture(3, 3),
        null when type == typeof(Colour?) => (Colour)0x123456,
        _ => throw new NotSupportedException($"The test has no other value for a {type.Name}: give it one."),
    };
}
