namespace Kordane.Game;

public static partial class Modules
{
    public static SceneObject? GetChildObject(SceneObject obj, string name) => obj.FindDescendant(name);

    /// <summary>Puts a copy of a wearable model on a hero. Null when the model has no place on that body.</summary>
    public static SceneObject? SetModelUseItem(
        SceneObject tran, string codeBody, SceneObject itemAdd, string nameItem, bool autoScale = true)
    {
        var setup = itemAdd.Get<ItemAddHero>().setupItem.Find(row => row.codeBody == codeBody);
        if (setup is null || GetChildObject(tran, setup.nameBoneAdd) is not { } bone)
            return null;

        // The model takes the scale of the hero, who is shown larger or smaller on some pages.
        var model = itemAdd.Copy().Named(nameItem).At(setup.localPoint);
        model.LocalAngles = setup.localAngle;
        if (autoScale)
            model.LocalScale *= setup.localScale;
        model.SetParent(bone);
        return model;
    }

    public static void RemoveModelUseItem(SceneObject tran, string nameItem) => GetChildObject(tran, nameItem)?.Destroy();

    public static SceneObject? HideModelUseItem(SceneObject tran, string nameItem) => GetChildObject(tran, nameItem)?.Hidden();

    public static void SetLayer(SceneObject parent, string layerName, bool includeChildren = true)
    {
        foreach (var part in includeChildren ? parent.SelfAndDescendants() : [parent])
            part.Layer = layerName;
    }
}
