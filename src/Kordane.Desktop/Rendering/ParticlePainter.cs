/*
 * Turns each particle into quads, four corners at a time, with no buffers of its own. The two
 * public methods work out a centre and a pair of axes, facing the eye in the world or lying flat
 * on the screen, and the shared Draw picks the shape. The caller must have begun Quads and must
 * flush them.
 */
namespace Kordane.Desktop;

/// <summary>Adds particles to the gathered <see cref="Quads"/>.</summary>
internal static class ParticlePainter
{
    private const int DiscCorners = 12;
    private const float StarWaist = 0.22f;
    private const float StreakWidth = 0.025f;

    public static void DrawInWorld(ParticleEmitter emitter, in Eye eye)
    {
        var world = emitter.Owner.World;
        // The length of one axis stands for the whole scale, so an emitter is taken to be scaled
        // evenly.
        var scale = world.X.Length();
        foreach (var particle in emitter.Particles)
        {
            // Places are relative to the eye, and the bend is added only after the true offset has
            // served for clarity and line of sight.
            var offset = Vector3.Transform(particle.Position, world) - eye.Position;
            Quads.Use(null, particle.Colour.Faded(eye.Clarity(offset)));
            Draw(emitter, particle, offset + eye.Shift(offset.Z), eye.Right * scale, eye.Up * scale, lineOfSight: offset);
        }
    }

    public static void DrawOnScreen(ParticleEmitter emitter, float opacity)
    {
        var world = emitter.Owner.World;
        var scale = world.X.Length();
        foreach (var particle in emitter.Particles)
        {
            var centre = Vector3.Transform(particle.Position, world) with { Z = 0 };
            Quads.Use(null, particle.Colour.Faded(opacity));
            Draw(emitter, particle, centre, Vector3.UnitX * scale, Vector3.UnitY * scale, lineOfSight: Vector3.UnitZ);
        }
    }

    private static void Draw(
        ParticleEmitter emitter, in Particle particle, Vector3 centre, Vector3 right, Vector3 up, Vector3 lineOfSight)
    {
        // Presence scales the radius: size 2 at presence 0.5 gives 0.5.
        var radius = particle.Size * particle.Presence / 2;
        var turn = particle.Spin * particle.Age;
        switch (emitter.Style.Shape)
        {
            case ParticleShape.Disc:
                Fan(centre, right * radius, up * radius, DiscCorners, waist: 1, turn: 0);
                break;
            case ParticleShape.Star:
                Fan(centre, right * radius, up * radius, corners: 8, StarWaist, turn / 4);
                break;
            case ParticleShape.Confetti:
                var (sin, cos) = MathF.SinCos(turn + particle.Spin);
                // The height swings between -0.6 and 0.6 of the width, which looks like a piece of
                // paper turning over.
                var tumble = 0.6f * MathF.Cos(turn * 1.7f);
                Rectangle(centre, (right * cos + up * sin) * radius, (up * cos - right * sin) * radius * tumble);
                break;
            case ParticleShape.Streak:
                // Direction drops the speed and the emitter's scale; the length of right brings
                // the scale back. A streak is as long as the particle's size, and only its width
                // follows presence.
                var along = Direction(Vector3.TransformNormal(particle.Velocity, emitter.Owner.World)) * right.Length();
                var across = Direction(Vector3.Cross(along, lineOfSight)) * right.Length();
                Rectangle(centre, along * particle.Size / 2, across * radius * StreakWidth);
                break;
        }
    }

    /// <summary>
    /// The floor keeps a zero vector at zero where a plain division would give NaN.
    /// </summary>
    private static Vector3 Direction(Vector3 vector) => vector / Math.Max(vector.Length(), 1e-6f);

    private static void Rectangle(Vector3 centre, Vector3 along, Vector3 across)
    {
        Quads.Corner(centre - along - across);
        Quads.Corner(centre + along - across);
        Quads.Corner(centre + along + across);
        Quads.Corner(centre - along + across);
    }

    /// <summary>A round of corners, every other one drawn in to the waist.</summary>
    private static void Fan(Vector3 centre, Vector3 right, Vector3 up, int corners, float waist, float turn)
    {
        // Each quad is a kite from the centre through one tip and the waists beside it, so 8
        // corners make a star of four points.
        for (var i = 0; i < corners; i += 2)
        {
            Quads.Corner(centre);
            Quads.Corner(Rim(i - 1, waist));
            Quads.Corner(Rim(i, 1));
            Quads.Corner(Rim(i + 1, waist));
        }

        Vector3 Rim(int corner, float reach)
        {
            var (sin, cos) = MathF.SinCos(turn + corner * MathF.Tau / corners);
            return centre + (right * cos + up * sin) * reach;
        }
    }
}
