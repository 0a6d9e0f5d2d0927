/*
 * Checks scenery that changes as the road moves: the light that follows the place, and birds that
 * flee from an approaching chunk. Each test puts a few objects on a stage, moves them by hand as a
 * running game would, and lets time pass before it looks at colours or positions.
 */
namespace Kordane.Tests;

public class LivingSceneryTests
{
    [Fact]
    public void The_light_snaps_to_a_new_road_and_eases_into_the_next_place()
    {
        var air = new Atmosphere { FogStart = 80 };
        var garden = new SceneObject("Garden").With(new PlaceMarker(Place.Garden));
        var harbour = new SceneObject("Harbour").At(0, 0, 60).With(new PlaceMarker(Place.Harbour));
        var road = new SceneObject("Road").Holding(garden, harbour);
        using var game = new TestGame().Show(new SceneObject("Camera").With(new Camera { Atmosphere = air }, new Daylight()), road);
        Assert.Equal(Place.Garden.Light.Horizon.B, air.Horizon.B, 0.001f);

        // Only the blue of the horizon is followed. After 0.2 seconds it must lie strictly between
        // both places, at least 0.02 from either, which rules out a jump; 5 seconds later it has
        // arrived.
        road.At(0, 0, -10);
        game.Wait(0.2f);
        Assert.InRange(air.Horizon.B, Place.Garden.Light.Horizon.B + 0.02f, Place.Harbour.Light.Horizon.B - 0.02f);
        game.Wait(5);
        Assert.Equal(Place.Harbour.Light.Horizon.B, air.Horizon.B, 0.001f);
        Assert.Equal(80, air.FogStart);

        // Both markers jump forward, as on a newly laid road. A single frame must now be enough
        // for the exact colour, where the easing above needed longer.
        harbour.At(0, 0, 130);
        garden.At(0, 0, 45);
        game.Frames(1);
        Assert.Equal(Place.Garden.Light.Horizon.B, air.Horizon.B, 0.001f);
    }

    [Fact]
    public void Birds_fly_off_as_their_chunk_nears_and_are_back_when_it_is_reused()
    {
        var chunk = new SceneObject("Chunk").At(0, 0, 150).Holding(Place.Harbour.Props(0)).Copy();
        var flock = chunk.FindDescendant("Flock")!;
        using var game = new TestGame().Show(chunk);

        // The second round is the real proof of reuse: it starts with the flock hidden and
        // displaced, and moving the chunk back to 150 must undo both.
        for (var use = 0; use < 2; use++)
        {
            chunk.At(0, 0, 150);
            game.Wait(4);
            Assert.True(flock.IsShown);
            Assert.Equal(Vector3.Zero, flock.LocalPosition);

            chunk.At(0, 0, 60);
            game.Wait(1);
            Assert.True(flock.LocalPosition.Y > 5);
            game.Wait(2);
            Assert.False(flock.IsShown);
        }
    }
}
