namespace Kordane.Game;

/// <summary>Hands the hero and hoverboard templates to the shared state.</summary>
public sealed class ListCharacterUse : Component
{
    public List<SceneObject> listHeroUse = [];
    public List<SceneObject> listSkisUse = [];

    protected override void OnCreated() => Owner.KeepAcrossScenes();

    protected override void OnFirstFrame()
    {
        Modules.listHeroUse = listHeroUse;
        Modules.listSkisUse = listSkisUse;

        // A saved choice may name a model that this build does not have.
        if (Modules.FindHeroTemplate(Modules.codeHeroUse) is null)
            Modules.codeHeroUse = Modules.FirstCode;
        if (Modules.FindBoardTemplate(Modules.codeSkisUse) is null)
            Modules.codeSkisUse = Modules.FirstCode;
    }
}
