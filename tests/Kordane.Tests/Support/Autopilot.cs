namespace Kordane.Tests;

/// <summary>
/// Plays like a careful person: it looks at the road, needs a quarter of a second to react to anything new and
/// between two swipes, and takes what lies along the safe way.
/// </summary>
public sealed class Autopilot
{
    public const float Reaction = 0.25f;

    // The plan runs in ticks, and the lengths of actions are counted in them.
    private const float Tick = 0.05f;
    private const int Horizon = 34, SwipeTicks = 5, AirTicks = 15, LatestClear = 10, MostSpareTicks = 2;
    private const float Sight = 150, Reach = 1, HighestJump = 7.1f, SurvivalValue = 1000;

    private readonly List<Collider> inSight = [];
    private readonly Dictionary<Collider, (float First, float Last)> seen = [];
    private readonly Way[,] ways = new Way[3, Horizon + AirTicks];
    private readonly float[,] gains = new float[3, Horizon + AirTicks];
    private readonly float[,,] values = new float[Horizon, 3, AirTicks + 1];
    private float nextLook, nextSwipe;
    private (Way Way, float Until) clearing;
    private int spareTicks;
    private Direction? firstMove;

    [Flags]
    private enum Way
    {
        Free = 0,
        Jump = 1,
        Roll = 2,
        Shut = 4,

        /// <summary>To be stayed in but not entered: a ramp, a roof, or a barrier that the hero is already clearing.</summary>
        Held = 8,

        /// <summary>Overhead during a roll, which a lane change would end.</summary>
        Low = 16,
    }

    /// <summary>The kinds of pickup to go for. It steers round a ride that it does not want.</summary>
    public Func<TypeItems, bool> Wants { get; init; } = _ => true;

    /// <summary>Asked once a frame.</summary>
    public Direction? Decide()
    {
        if (!Modules.IsPlaying || Clock.Now < nextLook)
            return null;

        nextLook = Clock.Now + Tick / 2;
        if (Clock.Now < nextSwipe)
        {
            Look();
            return null;
        }

        // It wants room to spare, and cuts things finer only when it must.
        var hero = Modules.Hero;
        for (spareTicks = MostSpareTicks; spareTicks >= 0; spareTicks--)
        {
            Look();
            Array.Clear(values);
            if (Best(0, Math.Clamp(hero.numberLaneNew, -1, 1) + 1, TicksInAir(hero)) > (Horizon - 1) * SurvivalValue)
                break;
        }

        var isStuck = Modules.speedAddMoreUse == 0 && hero.Owner.Position.X == hero.oldPointBefore.X;
        var move = isStuck ? Direction.Up : firstMove ?? (IsFloating(hero) ? Direction.Down : null);
        if (move is not null)
            nextSwipe = Clock.Now + Reaction;
        if (move is Direction.Up or Direction.Down)
            clearing = (move == Direction.Up ? Way.Jump : Way.Roll, Clock.Now + (LatestClear + 2) * Tick);
        return move;
    }

    private static int LaneOf(Volume volume) => Math.Clamp((int)MathF.Round(volume.Centre.X / Tuning.LaneWidth), -1, 1) + 1;

    private static int TicksInAir(HeroController hero) => hero.statusHero != StatusHero.jump || hero.isDown
        ? 0
        : hero.Owner.Get<Body>().UsesGravity ? 5 : hero.Owner.Position.Y < 5 ? 12 : 8;

    private static int TicksToFall(float height)
    {
        var (speed, gravity) = (-Modules.mainCharacter.Get<Body>().Velocity.Y, Stage.Current.Physics.Gravity);
        return speed <= 0 ? 0 : (int)((MathF.Sqrt(speed * speed + 2 * gravity * height) - speed) / gravity / Tick);
    }

    /// <summary>Sneakers hang in the air for too long, so it dives once the hurdle is behind.</summary>
    private bool IsFloating(HeroController hero) => TicksInAir(hero) > 0 && hero.Owner.Position.Y > 5.5f
        && Enumerable.Range(0, SwipeTicks).All(tick => ways[Math.Clamp(hero.numberLaneNew, -1, 1) + 1, tick] == Way.Free);

    private void Look()
    {
        var feet = Modules.mainCharacter.Position;
        var speed = Modules.Road.numEditSpeed * Modules.speedGame * Math.Max(1, Modules.speedAddMoreUse);
        Array.Clear(ways);
        Array.Clear(gains);
        if (Modules.useBonus)
            LookForGaps(speed);

        foreach (var collider in Stage.Current.Physics.Within(feet, Sight, inSight))
        {
            var volume = collider.Volume;
            if (!HasNoticed(collider) || volume.Max.Z < -Reach)
                continue;

            if (collider.Owner.Find<ItemInformation>() is { } item)
                Weigh(item, volume, feet, speed);
            else if (collider.Owner.Find<BarrierInformation>() is { neverDestroy: false } barrier && !Modules.IsInFlight)
                Mark(barrier, volume, feet, speed);
        }
    }

    private bool HasNoticed(Collider collider)
    {
        var now = Clock.Now;
        var first = seen.TryGetValue(collider, out var times) && now - times.Last < Reaction ? times.First : now;
        seen[collider] = (first, now);
        return now - first >= Reaction;
    }

    private void LookForGaps(float speed)
    {
        for (var lane = 0; lane < 3; lane++)
        {
            for (var tick = 0; tick < Horizon + AirTicks; tick++)
            {
                if (Stage.Current.Physics.Ray(new((lane - 1) * Tuning.LaneWidth, 1, (tick + 0.5f) * Tick * speed),
                    -Vector3.UnitY) is null)
                    ways[lane, tick] = Way.Shut;
            }
        }
    }

    private void Weigh(ItemInformation item, Volume volume, Vector3 feet, float speed)
    {
        var tick = (int)(volume.Centre.Z / speed / Tick);
        var isRide = item.typeItem is TypeItems.balloon or TypeItems.roadBonus or TypeItems.trampoline
            or TypeItems.jetpack or TypeItems.hoverbike;
        if (tick is >= 0 and < Horizon && volume.Half.X < Tuning.LaneWidth && Math.Abs(volume.Centre.Y - feet.Y) < 9)
            gains[LaneOf(volume), tick] += !Wants(item.typeItem) ? (isRide ? -30 : 0) : item.typeItem == TypeItems.coin ? 1.5f : 12;
    }

    private void Mark(BarrierInformation barrier, Volume volume, Vector3 feet, float speed)
    {
        var piece = barrier.parentBarrier!;
        var closing = speed - piece.Get<BarrierController>().speedMove * Modules.speedGame / Clock.Step;
        var hasRamp = piece.Children.Length > 3 && piece.Children[^2].Find<Collider>() is { Shape: ColliderShape.Ramp };
        var isUnderfoot = volume.Min.Z < Reach && feet.Y > volume.Max.Y - 0.3f && Math.Abs(volume.Centre.X - feet.X) < 1;
        var way = volume.Max.Y < 3 ? Way.Jump : volume.Min.Y > 2 ? Way.Roll : hasRamp || isUnderfoot ? Way.Held : Way.Shut;
        var from = Math.Max(0, (int)((volume.Min.Z - Reach) / closing / Tick) - (way == Way.Shut ? spareTicks : 0));
        var to = Math.Min(Horizon + AirTicks - 1, (int)((volume.Max.Z + Reach) / closing / Tick));

        // Coming down from a flight, it passes over what is near and would rather steer round what it lands at.
        if (feet.Y > HighestJump && Modules.mainCharacter.Get<Body>().Velocity.Y < 0)
        {
            from = Math.Max(from, TicksToFall(feet.Y - volume.Max.Y) - 1);
            way = way != Way.Held && spareTicks > 0 && from < TicksToFall(feet.Y) + 3 ? Way.Shut : way;
        }

        var isClearing = way == clearing.Way && Clock.Now + to * Tick < clearing.Until && Math.Abs(volume.Centre.X - feet.X) < 1;
        if (isClearing && (way == Way.Jump || Modules.Hero.isDown))
            way = way == Way.Jump ? Way.Held : Way.Held | Way.Low;
        for (var tick = from; tick <= to; tick++)
            ways[LaneOf(volume), tick] |= way;
    }

    /// <summary>The value of the best play from a tick at which a swipe is possible.</summary>
    private float Best(int tick, int lane, int inAir)
    {
        if (tick >= Horizon)
            return Horizon * SurvivalValue;
        if (values[tick, lane, inAir] is not 0 and var known)
            return known;

        Direction? move = null;
        var best = (ways[lane, tick] & ~(Way.Held | Way.Low)) == Way.Free
            ? gains[lane, tick] + Best(tick + 1, lane, Math.Max(0, inAir - 1))
            : tick * SurvivalValue + 1;
        Consider(Direction.Left, Swerve(tick, lane, lane - 1, inAir));
        Consider(Direction.Right, Swerve(tick, lane, lane + 1, inAir));
        Consider(Direction.Up, inAir > 0 ? 0 : Clear(tick, lane, Way.Jump, earliest: 2 + spareTicks));
        Consider(Direction.Down, Clear(tick, lane, Way.Roll, earliest: (inAir > 0 ? 2 : 0) + spareTicks));
        firstMove = move;
        return values[tick, lane, inAir] = best;

        // A swipe costs a little, and a little more later on, so that it is made as soon as it is safe.
        void Consider(Direction swipe, float value)
        {
            if (value - 2 - tick * 0.05f > best)
                (best, move) = (value - 2 - tick * 0.05f, swipe);
        }
    }

    private float Swerve(int tick, int from, int to, int inAir)
    {
        if (to is < 0 or > 2)
            return 0;

        float gain = 0;
        for (var i = 0; i < SwipeTicks; i++)
        {
            var isLeftInTime = i >= 3 || (ways[from, tick + i] & ~Way.Held) == Way.Free;
            if (!isLeftInTime || (ways[to, tick + i] & (i < 4 ? ~Way.Free : ~Way.Held)) != Way.Free)
                return 0;
            gain += gains[i < 2 ? from : to, tick + i];
        }

        return gain + Best(tick + SwipeTicks, to, Math.Max(0, inAir - SwipeTicks));
    }

    /// <summary>Jumps or rolls, and stays in the lane until the barrier has been passed.</summary>
    private float Clear(int tick, int lane, Way way, int earliest)
    {
        var last = -1;
        float gain = 0;
        for (var i = 0; i <= LatestClear && (last < 0 || i < Math.Max(last + 2, SwipeTicks)); i++)
        {
            var here = ways[lane, tick + i] & ~Way.Held;
            if ((here != Way.Free && (here != way || i < earliest)) || (last < 0 && ways[lane, tick + i] == Way.Held))
                return 0;
            last = here == way ? i : last;
            gain += gains[lane, tick + i];
        }

        var ticks = Math.Max(last + 1, SwipeTicks);
        return last < 0 ? 0 : gain + Best(tick + ticks, lane, way == Way.Jump ? AirTicks - ticks : 0);
    }
}
