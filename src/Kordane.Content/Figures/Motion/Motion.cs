namespace Kordane.Content;

/// <summary>A movement of a figure: its pose at each time from 0 to 1.</summary>
internal sealed class Motion(Func<float, Pose> poseAt)
{
    /// <summary>Poses are worked out once, at this many even steps, so that playing a clip is only a look-up.</summary>
    private const int Steps = 48;

    public Pose this[float time] => poseAt(time);

    /// <summary>Eases from each pose to the next, and holds the first and the last.</summary>
    public static Motion Through(params (float Time, Pose Pose)[] keys) => new(time =>
    {
        var next = Array.FindIndex(keys, key => key.Time > time);
        if (next <= 0)
            return keys[next == 0 ? 0 : ^1].Pose;

        var (from, to) = (keys[next - 1], keys[next]);
        return Pose.Between(from.Pose, to.Pose, Curves.Smooth((time - from.Time) / (to.Time - from.Time)));
    });

    /// <summary>The same movement with a change to each pose, which is given with its time.</summary>
    public Motion With(Func<Pose, float, Pose> change) => new(time => change(this[time], time));

    /// <summary>Stays in its first pose.</summary>
    public Motion Held() => new(_ => this[0]);

    public Motion Mirrored() => With((pose, _) => pose.Mirrored());

    public Motion Grounded() => With((pose, _) => pose.Grounded());

    public Clip ToClip(string name, float length)
    {
        Pose[] poses = [.. Enumerable.Range(0, Steps + 1).Select(step => this[(float)step / Steps])];
        var clip = new Clip(name, length)
            .Move(Bones.Rig, Curve(pose => pose.Lift))
            .Turn(Bones.Rig, Curve(pose => pose.Bank))
            .Stretch(Bones.Rig, Curve(pose => new(1 - pose.Shrink)))
            .Move(Bones.Hips, Curve(pose => pose.Shift))
            .Turn(Bones.Hips, Curve(pose => pose.Hips))
            .Turn(Bones.Chest, Curve(pose => pose.Chest))
            .Turn(Bones.Head, Curve(pose => pose.Head))
            .Turn(Bones.Hair, Curve(pose => pose.Hair));
        Arm(Bones.LeftArm, pose => pose.LeftArm);
        Arm(Bones.RightArm, pose => pose.RightArm);
        Leg(Bones.LeftLeg, pose => pose.LeftLeg);
        Leg(Bones.RightLeg, pose => pose.RightLeg);
        return clip;

        void Arm(LimbBones bones, Func<Pose, Limb> limb) => Hinge(bones, limb, bendsTowards: -1);

        void Leg(LimbBones bones, Func<Pose, Limb> limb) => Hinge(bones, limb, bendsTowards: 1)
            .Turn(bones.End, Curve(pose => new(limb(pose).Point, 0, -bones.Side * limb(pose).Spread * 0.8f)));

        Clip Hinge(LimbBones bones, Func<Pose, Limb> limb, int bendsTowards) => clip
            .Turn(bones.Upper, Curve(pose => new(-limb(pose).Swing, 0, bones.Side * limb(pose).Spread)))
            .Turn(bones.Lower, Curve(pose => new(bendsTowards * limb(pose).Bend, bones.Side * limb(pose).Twist, 0)));

        Func<float, Vector3> Curve(Func<Pose, Vector3> pick)
        {
            Vector3[] values = [.. poses.Select(pick)];
            return time =>
            {
                var step = Math.Min((int)(time * Steps), Steps - 1);
                return Vector3.Lerp(values[step], values[step + 1], time * Steps - step);
            };
        }
    }
}
