/*
 * Checks collisions between a runner at the origin and scenery that is carried past or placed
 * around it. A Conveyor moves objects towards negative Z after each frame, and a Feeler on the
 * runner records what it meets and whether that still lay ahead. The helpers build runner, floors
 * and boxes, and the tests compare the record with the expected names, positions and query
 * results. xUnit creates a new instance for each test case, so each case has its own game and
 * shared feeler.
 */
namespace Kordane.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly Feeler feeler = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(ColliderKind.Solid, 60, 15)]
    [InlineData(ColliderKind.Solid, 60, 49)]
    [InlineData(ColliderKind.Pickup, 120, 15)]
    [InlineData(ColliderKind.Pickup, 120, 49)]
    public void A_thin_thing_is_met_from_the_front_at_any_speed_and_frame_rate(ColliderKind kind, float speed, int framesASecond)
    {
        // At speed 60 and 15 frames a second the box jumps 4 units a frame, eight times its depth
        // of 0.5. Shifting the start by 0.13 lets the meeting fall at different points within such
        // a jump.
        for (var start = 20f; start < 23; start += 0.13f)
        {
            // A new Feeler each round keeps earlier meetings out of the count.
            var own = new Feeler();
            game.Show(Runner(own), Floor(0, 100), Box("Thin", new(0, 2, start), new(4, 4, 0.5f), kind).With(new Conveyor(speed)));
            // Half a second or slightly less is enough: 7 frames of 1/15 s at speed 60 cover 28
            // units, past the farthest start of just under 23.
            game.Frames(framesASecond / 2, 1f / framesASecond);

            var meeting = Assert.Single(own.Met, met => met.Name == "Thin");
            // A pickup may be noticed after it has passed the runner's centre, but a solid has to
            // be met from the front.
            Assert.True(kind == ColliderKind.Pickup || meeting.IsAhead);
        }
    }

    [Fact]
    public void A_seam_is_no_obstacle_and_a_ramp_lifts_without_pushing_back()
    {
        var ramp = new SceneObject("Ramp").At(0, 3, 49).Scaled(new Vector3(4, 6, 18)).With(new Collider(ColliderShape.Ramp));
        // The two floors join at z 20, the ramp climbs from 40 to 58 and the roof runs from 58 to
        // 98 with its top at 6. In 1.2 s the road moves 72 units, which leaves the runner standing
        // on the roof.
        var road = new SceneObject("Road").With(new Conveyor(60))
            .Holding(Floor(0, 40), Floor(60, 80), Box("Roof", new(0, 3, 78), new(4, 6, 40)), ramp);
        game.Show(Runner(feeler), road).Wait(1.2f);

        Assert.Equal(6, feeler.Owner.Position.Y, 0.15f);
        // Any push from the seam or the ramp would have shifted the runner along Z.
        Assert.Equal(0, feeler.Owner.Position.Z, 0.01f);
        Assert.Equal(["Floor", "Floor", "Ramp", "Roof"], feeler.Met.Select(met => met.Name));
    }

    [Fact]
    public void A_kinematic_body_meets_only_pickups_and_rays_pass_through_them()
    {
        var wall = Box("Wall", new(0, 2, 0), new(4));
        game.Show(Runner(feeler, kinematic: true), wall, Box("Coin", new(0, 1, 0), new(1), ColliderKind.Pickup), Floor(0, 10))
            .Frames(3);

        Assert.Equal(["Coin"], feeler.Met.Select(met => met.Name));
        // The ray starts inside both the wall and the runner's capsule, and the coin lies in its
        // way, yet the floor is the answer.
        Assert.Equal("Floor", game.Stage.Physics.Ray(new(0, 3, 0), -Vector3.UnitY)?.Other.Name);
        Assert.Contains(game.Stage.Physics.Within(new(0, 1, 0), 1, []), collider => collider.Owner.Name == "Coin");
    }

    /// <summary>
    /// The capsule is 3.6 high and centred at 1.8, so the runner's own position is the height of
    /// its feet.
    /// </summary>
    private static SceneObject Runner(Feeler feeler, bool kinematic = false) => new SceneObject("Runner")
        .With(new Body { IsKinematic = kinematic }, feeler)
        .Holding(new SceneObject("Shape").At(0, 1.8f).Scaled(new Vector3(1.6f, 3.6f, 1.6f))
            .With(new Collider(ColliderShape.Capsule)));

    /// <summary>
    /// The box is 2 high and centred at -1, which puts the walking surface at y 0.
    /// </summary>
    private static SceneObject Floor(float z, float length) => Box("Floor", new(0, -1, z), new(20, 2, length));

    private static SceneObject Box(string name, Vector3 centre, Vector3 size, ColliderKind kind = ColliderKind.Solid) =>
        new SceneObject(name).At(centre).Scaled(size).With(new Collider(kind: kind));

    private sealed class Conveyor(float speed) : Component
    {
        protected override void OnAfterFrame() => Owner.LocalPosition -= Vector3.UnitZ * speed * Clock.Delta;
    }

    private sealed class Feeler : Component
    {
        public List<(string Name, bool IsAhead)> Met { get; } = [];

        /// <summary>
        /// Solids and pickups go into one list, in the order met, so a test can check both with one
        /// comparison.
        /// </summary>
        protected override void OnContactBegan(Contact contact) => OnPickupTouched(contact.Other);

        protected override void OnPickupTouched(SceneObject pickup) => Met.Add((pickup.Name, pickup.Position.Z > Owner.Position.Z));
    }
}
