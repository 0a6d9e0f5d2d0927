namespace Kordane.Engine;

/// <summary>Lines up the active children by their sizes, downwards or to the right, and takes their total length.</summary>
public sealed class ListLayout : Component
{
    public bool IsHorizontal { get; init; }

    public float Spacing { get; init; }

    /// <summary>Where along the line the list begins. Without it the list is centred on its object.</summary>
    public float? Start { get; init; }

    protected internal override void OnAfterFrame()
    {
        var axis = IsHorizontal ? 0 : 1;
        var length = Spacing;
        foreach (var child in Owner.Children)
            length += child.IsActive ? child.Size[axis] + Spacing : 0;
        Owner.Size = IsHorizontal ? Owner.Size with { X = length } : Owner.Size with { Y = length };

        var way = IsHorizontal ? 1 : -1;
        var edge = (Start ?? -way * length / 2) + way * Spacing;
        foreach (var child in Owner.Children)
        {
            if (!child.IsActive)
                continue;

            var middle = edge + way * child.Size[axis] / 2;
            child.LocalPosition = IsHorizontal ? new(middle, 0, 0) : new(0, middle, 0);
            edge += way * (child.Size[axis] + Spacing);
        }
    }
}
