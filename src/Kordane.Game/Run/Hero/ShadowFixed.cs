/*
 * Casts a ray down from pointRaycast after each frame and lays a copy of fakeShadow where it hits.
 * The copy is made at the first hit and then reused, until RemoveShadow drops it.
 */
namespace Kordane.Game;

/// <summary>A blob on whatever is under the hero.</summary>
public sealed class ShadowFixed : Component
{
    private const float Reach = 50;
    private const float Lift = 0.1f;

    public required SceneObject fakeShadow, pointRaycast;
    public List<string> colliderAllow = [Layers.Terrain, Layers.Barrier];

    private SceneObject? shadowShow;

    public void SetActiveShadow(bool value) => shadowShow?.SetActive(value);

    public void RemoveShadow()
    {
        shadowShow?.Destroy();
        shadowShow = null;
    }

    protected override void OnAfterFrame()
    {
        if (!Modules.containMainGame.IsActive && !Modules.containHighScore.IsActive)
            return;

        // With no hit within 50 units there is no ground to show a shadow on, so it is hidden but
        // kept.
        if (Modules.statusGame == StatusGame.bonusEffect
            || Stage.Physics.Ray(pointRaycast.Position, -Vector3.UnitY, Reach, colliderAllow) is not { } hit)
        {
            SetActiveShadow(false);
            return;
        }

        // The parent is chosen only when the copy is made. A later change of page does not move
        // it.
        shadowShow ??= fakeShadow.Copy(Modules.containHighScore.IsActive ? Modules.containHighScore : Modules.containMainGame);
        shadowShow.Show();
        shadowShow.Position = hit.Point + Vector3.UnitY * Lift;
    }
}
