namespace Kordane.Engine;

/// <summary>Curves for the tracks of a <see cref="Clip"/>.</summary>
public static class Curves
{
    /// <summary>Eases from each key to the next, and holds the first and the last.</summary>
    public static Func<float, Vector3> Keys(params (float Time, Vector3 Value)[] keys) => time =>
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return Vector3.Lerp(from.Value, to.Value, Smooth((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    };

    public static Func<float, float> Keys(params (float Time, float Value)[] keys)
    {
        var curve = Keys([.. keys.Select(key => (key.Time, new Vector3(key.Value)))]);
        return time => curve(time).X;
    }

    /// <summary>From 0 to 1, slow at both ends.</summary>
    public static float Smooth(float time)
    {
        time = Math.Clamp(time, 0, 1);
        return time * time * (3 - 2 * time);
    }

    /// <summary>A sine from -1 to 1 that fits a whole number of cycles into a loop.</summary>
    public static float Wave(float time, float cycles = 1, float phase = 0) => MathF.Sin((time * cycles + phase) * MathF.Tau);
}
