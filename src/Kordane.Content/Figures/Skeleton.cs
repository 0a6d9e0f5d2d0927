/*
 * Builds a figure as a tree of named joints and hangs on them the meshes given in a look. Wearing
 * nests the joints from the rig outwards, so that turning a joint carries what hangs from it. The
 * board hangs from the rig beside the hips, so hip movement does not move it.
 */
namespace Kordane.Content;

/// <summary>The joints of a figure at rest: upright, facing +z, with arms and legs hanging straight.</summary>
internal static class Skeleton
{
    /// <summary>
    /// With the 0.08 drop in Leg, a leg's end joint rests at 1.3 - 0.08 - 0.5 - 0.5 = 0.22 above
    /// the rig; change these lengths together.
    /// </summary>
    public const float HipHeight = 1.3f;
    public const float Thigh = 0.5f;
    public const float Shin = 0.5f;
    public const float UpperArm = 0.42f;
    public const float Forearm = 0.46f;

    public static SceneObject Wearing(IReadOnlyDictionary<string, Mesh> look, float shoulderWidth = 1, float hipWidth = 0.46f)
    {
        return new SceneObject("Figure").Holding(
            Bone(Bones.Rig).Holding(
                Bone(Bones.Board),
                Bone(Bones.Hips).At(0, HipHeight).Holding(
                    Leg(Bones.LeftLeg),
                    Leg(Bones.RightLeg),
                    Bone(Bones.Chest).At(0, 0.1f).Holding(
                        Arm(Bones.LeftArm),
                        Arm(Bones.RightArm),
                        Bone(Bones.Head).At(0, 0.85f).Holding(Bone(Bones.Hair).At(0, 0.8f, -0.6f))))));

        // A name without a mesh still gets an empty joint, so the tree has the same shape for
        // every look.
        SceneObject Bone(string name) =>
            look.TryGetValue(name, out var mesh) ? new SceneObject(name).With(new MeshView(mesh)) : new(name);

        SceneObject Arm(LimbBones arm) => Chain(arm, UpperArm, Forearm).At(arm.Side * shoulderWidth / 2, 0.66f);

        SceneObject Leg(LimbBones leg) => Chain(leg, Thigh, Shin).At(leg.Side * hipWidth / 2, -0.08f);

        SceneObject Chain(LimbBones limb, float upper, float lower) =>
            Bone(limb.Upper).Holding(Bone(limb.Lower).At(0, -upper).Holding(Bone(limb.End).At(0, -lower)));
    }
}
