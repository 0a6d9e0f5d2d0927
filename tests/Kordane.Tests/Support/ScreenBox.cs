namespace Kordane.Tests;

/// <summary>An upright rectangle of the screen, in screen units from its lower left corner.</summary>
public readonly record struct ScreenBox(Vector2 Min, Vector2 Max)
{
    private const float Near = 0.3f;

    private static readonly ScreenBox Nothing = new(new(float.MaxValue), new(float.MinValue));

    public static ScreenBox Whole => new(Vector2.Zero, Overlay.ScreenSize);

    public bool IsEmpty => Min.X >= Max.X || Min.Y >= Max.Y;

    public bool IsOnScreen => !Intersect(Whole).IsEmpty;

    private float Area => IsEmpty ? 0 : (Max.X - Min.X) * (Max.Y - Min.Y);

    /// <summary>Where the camera draws each shown mesh of a figure: the box around its corners on the screen.</summary>
    public static List<ScreenBox> Parts(SceneObject figure, Camera camera)
    {
        var toView = Quaternion.Inverse(camera.Owner.Rotation);
        var zoom = 1 / MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        var slope = new Vector2(zoom * Overlay.ScreenSize.Y / Overlay.ScreenSize.X, zoom);
        List<ScreenBox> parts = [];
        foreach (var (view, mesh) in ShownMeshes(figure))
        {
            var box = Nothing;
            foreach (var vertex in mesh.Vertices)
            {
                var seen = Vector3.Transform(Vector3.Transform(vertex.Position, view.Owner.World) - camera.Owner.Position, toView);
                if (seen.Z < Near)
                {
                    box = Whole;
                    break;
                }

                box = box.Including((new Vector2(seen.X, seen.Y) * slope / seen.Z + Vector2.One) / 2 * Overlay.ScreenSize);
            }

            parts.Add(box);
        }

        return parts;
    }

    /// <summary>The space that each shown mesh of a figure takes up in the world, in the order of <see cref="Parts"/>.</summary>
    public static List<(Vector3 Min, Vector3 Max)> WorldParts(SceneObject figure) => [.. ShownMeshes(figure).Select(shown =>
    {
        var corners = shown.Mesh.Vertices.Select(vertex => Vector3.Transform(vertex.Position, shown.View.Owner.World)).ToList();
        return (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
    })];

    /// <summary>How much of the box around <paramref name="those"/> the largest overlap of two parts takes up.</summary>
    public static float Covered(IEnumerable<ScreenBox> these, IReadOnlyCollection<ScreenBox> those)
    {
        var whole = Around(those).Area;
        return these.SelectMany(box => those.Select(box.Intersect)).Where(box => !box.IsEmpty)
            .Select(box => box.Area / whole).DefaultIfEmpty(0).Max();
    }

    /// <summary>The box around all of a figure's shown meshes.</summary>
    public static ScreenBox Of(SceneObject figure, Camera camera) => Around(Parts(figure, camera));

    public static ScreenBox Around(IEnumerable<ScreenBox> boxes) => boxes.Aggregate(Nothing, (all, box) => all.Including(box.Min).Including(box.Max));

    /// <summary>The box around the shown widgets of an overlay object.</summary>
    public static ScreenBox OfWidgets(SceneObject thing) => thing.SelfAndDescendants()
        .Where(part => part.IsShown && part.Size != Vector2.Zero)
        .Aggregate(Nothing, (box, part) =>
        {
            var centre = part.Position.AsVector2() + Overlay.ScreenSize / 2;
            var reach = part.Size * part.WorldScale.AsVector2() / 2;
            return box.Including(centre - reach).Including(centre + reach);
        });

    public static bool AnyOverlap(IEnumerable<ScreenBox> these, IEnumerable<ScreenBox> those) =>
        these.Any(box => those.Any(box.Overlaps));

    public ScreenBox Intersect(ScreenBox other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public bool Overlaps(ScreenBox other) => !Intersect(other).IsEmpty;

    public override string ToString() => FormattableString.Invariant($"({Min.X:0}, {Min.Y:0})..({Max.X:0}, {Max.Y:0})");

    private static IEnumerable<(MeshView View, Mesh Mesh)> ShownMeshes(SceneObject figure) =>
        from view in figure.SelfAndDescendants().Select(thing => thing.Find<MeshView>())
        where view is { IsRunning: true, Mesh: not null }
        select (view, view.Mesh!);

    private ScreenBox Including(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));
}
