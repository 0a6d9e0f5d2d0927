namespace Kordane.Game;

/// <summary>Makes a model follow the hoverboard in use.</summary>
public sealed class AddChangeMesh : Component
{
    /// <summary>A template that carries a <see cref="ChangeMeshHoverboard"/>.</summary>
    public required SceneObject objectCheck;

    protected override void OnFirstFrame() => objectCheck.Copy(Owner);
}
