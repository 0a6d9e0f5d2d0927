/*
 * Blends one property of a part from a remembered pose to the one that its curve gives. With no
 * curve it heads for the rest value. Playback keeps a joint across clips: it calls Release, may
 * set Curve, then calls Pose at each step.
 */
namespace Kordane.Engine;

/// <summary>One animated quality of one part, with the value that it was laid out with.</summary>
internal sealed class Joint
{
    private readonly SceneObject part;
    private readonly Vector3 rest;
    private Vector3 from;
    private Quaternion fromRotation;

    public Joint(string name, SceneObject part, Channel channel)
    {
        (Name, this.part, Channel) = (name, part, channel);
        Release();
        // Set once, from the value that Release has just read; later clips change this value, not
        // the pose that they interrupt.
        rest = from;
    }

    public string Name { get; }

    public Channel Channel { get; }

    public Func<float, Vector3>? Curve { get; set; }

    /// <summary>Lets go of the curve, and remembers the present pose to blend out of.</summary>
    public void Release()
    {
        Curve = null;
        fromRotation = part.LocalRotation;
        from = Channel switch
        {
            Channel.Move => part.LocalPosition,
            Channel.Turn => part.LocalAngles,
            Channel.Scale => part.LocalScale,
            _ => new(part.Opacity),
        };
    }

    public void Pose(float time, float weight)
    {
        var change = Curve?.Invoke(time);
        switch (Channel)
        {
            case Channel.Move:
                part.LocalPosition = Vector3.Lerp(from, rest + (change ?? default), weight);
                break;
            case Channel.Turn:
                part.LocalRotation = Quaternion.Slerp(fromRotation, (rest + (change ?? default)).ToRotation(), weight);
                break;
            case Channel.Scale:
                part.LocalScale = Vector3.Lerp(from, rest * (change ?? Vector3.One), weight);
                break;
            default:
                // A curve's opacity replaces the rest value, where the other channels add to it or
                // multiply it.
                part.Opacity = float.Lerp(from.X, (change ?? rest).X, weight);
                break;
        }
    }
}
