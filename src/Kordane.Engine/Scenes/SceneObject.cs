using System.Collections.Immutable;

namespace Kordane.Engine;

/// <summary>
/// A named place in a tree that carries components. A tree that is not on the stage is a template.
/// Its lists are immutable, so objects may be added, moved and destroyed while they are walked.
/// </summary>
public sealed partial class SceneObject(string name)
{
    public const string DefaultLayer = "Default";

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public string Layer { get; set; } = DefaultLayer;

    public SceneObject? Parent { get; private set; }

    public ImmutableArray<SceneObject> Children { get; private set; } = [];

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>On the stage, with its own switch and those of all its ancestors on.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool OutlivesScene { get; private set; }

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    public void SetActive(bool active)
    {
        IsActive = active;
        Refresh();
    }

    public void SetChildrenActive(bool active)
    {
        foreach (var child in Children)
            child.SetActive(active);
    }

    public void SetParent(SceneObject parent, bool keepWorldPose = false)
    {
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        parent.Children = parent.Children.Add(this);
        Moved();
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, rotation, scale / parent.WorldScale);
        Refresh();
    }

    /// <summary>When the scene is replaced, this object and all below it stay.</summary>
    public void KeepAcrossScenes() => OutlivesScene = true;

    /// <summary>The child of that name, which the layout promises.</summary>
    public SceneObject Child(string name) => FindChild(name) ?? throw new InvalidOperationException($"{Name} has no child {name}.");

    public SceneObject? FindChild(string name)
    {
        foreach (var child in Children)
        {
            if (child.Name == name)
                return child;
        }

        return null;
    }

    /// <summary>The first match, depth first.</summary>
    public SceneObject? FindDescendant(string name)
    {
        foreach (var child in Children)
        {
            if ((child.Name == name ? child : child.FindDescendant(name)) is { } found)
                return found;
        }

        return null;
    }

    public IEnumerable<SceneObject> SelfAndDescendants() => Children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>A deep copy that is still a template. References into the copied tree point at the copy.</summary>
    public SceneObject Copy() => new TreeCopier().Copy(this);

    /// <summary>A deep copy under a parent, with this object's local pose.</summary>
    public SceneObject Copy(SceneObject parent)
    {
        var copy = Copy();
        copy.SetParent(parent);
        return copy;
    }

    public void Destroy()
    {
        if (IsDestroyed)
            return;

        Hide();
        IsDestroyed = true;
        DestroyChildren();
        foreach (var component in Components)
            component.Destroy();
        Detach();
    }

    public void DestroyAfter(float seconds) => Stage.Current.Janitor.After(seconds, Destroy);

    public void DestroyChildren(string? except = null)
    {
        foreach (var child in Children)
        {
            if (child.Name != except)
                child.Destroy();
        }
    }

    public override string ToString() => Name;

    internal static SceneObject StageRoot() => new("Stage") { IsShown = true };

    internal SceneObject Twin() => new(Name)
    {
        Tag = Tag,
        Layer = Layer,
        IsActive = IsActive,
        LocalPosition = LocalPosition,
        LocalRotation = LocalRotation,
        LocalScale = LocalScale,
        Size = Size,
        Opacity = Opacity,
    };

    private void Detach()
    {
        Parent?.Children = Parent.Children.Remove(this);
        Parent = null;
    }

    private void Refresh()
    {
        var shown = IsActive && !IsDestroyed && Parent is { IsShown: true };
        if (shown == IsShown)
            return;

        // All of the tree is created before any of it is enabled, so that an enabled component finds the others ready.
        Mark(shown);
        if (shown)
            Visit(static component => component.Create());
        Visit(static component => component.Sync());
    }

    private void Mark(bool shown)
    {
        IsShown = shown;
        foreach (var child in Children)
        {
            if (child.IsActive)
                child.Mark(shown);
        }
    }

    private void Visit(Action<Component> visit)
    {
        foreach (var component in Components)
            visit(component);
        foreach (var child in Children)
            child.Visit(visit);
    }
}
