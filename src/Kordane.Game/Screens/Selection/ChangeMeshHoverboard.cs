namespace Kordane.Game;

/// <summary>Gives its parent the look of the hoverboard in use, each time it is shown.</summary>
public sealed class ChangeMeshHoverboard : Component
{
    public List<SetupMeshHoverboard> listHoverboard = [];

    protected override void OnEnabled()
    {
        if (listHoverboard.Find(static board => board.id == Modules.codeSkisUse) is not { } look)
            return;

        var view = Owner.Parent!.Get<MeshView>();
        view.Mesh = look.mesh;
        view.Material = look.material;
    }
}
