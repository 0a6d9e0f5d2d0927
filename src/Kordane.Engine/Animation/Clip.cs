namespace Kordane.Engine;

/// <summary>
/// A movement of named parts. Each curve is asked for a time from 0 to 1, and gives a change from the pose in which
/// the part was laid out; what a clip leaves alone returns to that pose. A part is <see cref="Self"/> or a descendant's name.
/// </summary>
public sealed class Clip(string name, float length)
{
    public const string Self = "";

    public string Name => name;

    /// <summary>Seconds at speed 1.</summary>
    public float Length => length;

    /// <summary>The names of the parts that it moves.</summary>
    public IEnumerable<string> Parts => Tracks.Select(track => track.Target).Distinct();

    internal List<Track> Tracks { get; } = [];

    internal List<(float Time, string Method, object[] Arguments)> Events { get; } = [];

    public Clip Move(string part, Func<float, Vector3> offset) => With(new(part, Channel.Move, offset));

    public Clip Turn(string part, Func<float, Vector3> degrees) => With(new(part, Channel.Turn, degrees));

    public Clip Stretch(string part, Func<float, Vector3> factors) => With(new(part, Channel.Scale, factors));

    public Clip Scale(string part, Func<float, float> factor) => Stretch(part, time => new(factor(time)));

    /// <summary>Sets the opacity of a part's widgets.</summary>
    public Clip Fade(string part, Func<float, float> opacity) => With(new(part, Channel.Fade, time => new(opacity(time))));

    /// <summary>Sends a message to the object that plays the clip, at a time from 0 to 1.</summary>
    public Clip Calls(string method, float at, params object[] arguments)
    {
        Events.Add((at, method, arguments));
        return this;
    }

    private Clip With(Track track)
    {
        Tracks.Add(track);
        return this;
    }
}
