/*
 * Keeps an object's local pose and derives its world pose on demand. Settle asks the parent for
 * its World, which settles the ancestors first, and stores the result. Setting the local position,
 * rotation or scale calls Moved, which drops the stored matrices here and below. An object that
 * starts an overlay has no Space, so its local pose is its world pose.
 */
namespace Kordane.Engine;

public sealed partial class SceneObject
{
    private Matrix4x4 world;
    private bool isWorldKnown;
    private bool startsOverlay;
    private bool isInOverlay;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Vector3.One;

    public Vector3 LocalAngles
    {
        get => LocalRotation.ToAngles();
        set => LocalRotation = value.ToRotation();
    }

    /// <summary>The rectangle of this object's widgets, centred on it.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Fades the widgets of this object and of all below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>From local space to the world or, below an <see cref="Overlay"/>, to the screen with its centre at zero.</summary>
    public Matrix4x4 World
    {
        get
        {
            Settle();
            return world;
        }
    }

    public bool IsInOverlay
    {
        get
        {
            Settle();
            return isInOverlay;
        }
    }

    public Vector3 Position
    {
        get => World.Translation;
        set => LocalPosition = Space?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Space is { } space ? space.Rotation * LocalRotation : LocalRotation;
        // Takes the parent's turn out: for 90 degrees about Y under a parent turned 30 about Y,
        // the local turn becomes 60.
        set => LocalRotation = Space is { } space ? Quaternion.Inverse(space.Rotation) * value : value;
    }

    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = value.ToRotation();
    }

    public Vector3 WorldScale => Space is { } space ? space.WorldScale * LocalScale : LocalScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    private SceneObject? Space => startsOverlay ? null : Parent;

    /// <summary>
    /// A world flattened by a zero scale has no inverse, and the result is then zero.
    /// </summary>
    public Vector3 ToLocal(Vector3 point) => Matrix4x4.Invert(World, out var inverse) ? Vector3.Transform(point, inverse) : default;

    /// <summary>Turns the object about its own axes.</summary>
    public void Turn(Vector3 angles) => LocalRotation = Quaternion.Normalize(LocalRotation * angles.ToRotation());

    private void Settle()
    {
        if (isWorldKnown)
            return;

        world = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        world.Translation = LocalPosition;
        // Vectors are rows, so the local matrix comes first: x = 1 under an unturned parent at x =
        // 10 with scale 2 lands at 1 * 2 + 10 = 12.
        if (Space is { } space)
            world *= space.World;
        // The parent's field can be read directly: unless this object starts an overlay,
        // space.World has just settled it.
        isInOverlay = startsOverlay || Parent is { isInOverlay: true };
        isWorldKnown = true;
    }

    private void Moved()
    {
        // Settling a child settles its Space first, so nothing below that depends on an unknown
        // world is itself known, and the walk can stop.
        if (!isWorldKnown)
            return;

        isWorldKnown = false;
        foreach (var child in Children)
            child.Moved();
    }
}
