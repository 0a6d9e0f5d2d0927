/*
 * Play releases the joints, hands them the new clip's curves and poses them; Advance then moves
 * the time on, poses again and sends the events that fell due. Joints are made when a track first
 * needs them and kept, so parts that the next clip leaves alone return to rest. Clip time follows
 * the speed, but blending counts plain seconds.
 */
namespace Kordane.Engine;

/// <summary>Plays one clip at a time on the parts of an object, blending out of the pose that they were in.</summary>
internal sealed class Playback(SceneObject root)
{
    private readonly List<Joint> joints = [];
    private Clip? clip;
    private bool loops;
    private float time;
    private float eventsDoneUpTo;
    private float blendSeconds;
    private float blendTime;
    private int starts;

    public SceneObject Root => root;

    public bool IsPlaying { get; private set; }

    public void Play(Clip? next, bool loop, float blend)
    {
        blendSeconds = clip is null ? 0 : blend;
        (clip, loops, time, blendTime, eventsDoneUpTo, IsPlaying) = (next, loop, 0, 0, -1, next is not null);
        starts++;
        foreach (var joint in joints)
            joint.Release();
        if (next is not null)
        {
            foreach (var track in next.Tracks)
                JointFor(track)?.Curve = track.Curve;
        }

        Pose();
    }

    public void Advance(float seconds, float speed)
    {
        if (!IsPlaying || seconds <= 0)
            return;

        blendTime += seconds;
        time += seconds * speed / clip!.Length;
        var (from, to, start) = (eventsDoneUpTo, time, starts);
        eventsDoneUpTo = time;
        // A step from 0.95 to 1.05 still sends an event at 1. A loop goes on from 0.05, and the -1
        // lets the next step send an event at 0 or 0.02.
        if (time >= 1)
            (time, eventsDoneUpTo, IsPlaying) = loops ? (time % 1, -1, true) : (1, 1, false);
        Pose();

        foreach (var (at, method, arguments) in clip.Events)
        {
            // A called method may itself call Play, which raises the count; the old clip's
            // remaining events are then dropped.
            if (at > from && at <= to && start == starts)
                root.Send(method, arguments);
        }
    }

    private void Pose()
    {
        // Full weight once stopped makes a clip shorter than the blend end exactly on its last
        // pose.
        var weight = blendTime >= blendSeconds || !IsPlaying ? 1 : Curves.Smooth(blendTime / blendSeconds);
        foreach (var joint in joints)
            joint.Pose(time, weight);
    }

    private Joint? JointFor(Track track)
    {
        foreach (var joint in joints)
        {
            if (joint.Name == track.Target && joint.Channel == track.Channel)
                return joint;
        }

        // A clip may be shared by figures that lack some of its parts.
        if ((track.Target == Clip.Self ? root : root.FindDescendant(track.Target)) is not { } part)
            return null;

        joints.Add(new Joint(track.Target, part, track.Channel));
        return joints[^1];
    }
}
