namespace Kordane.Game;

/// <summary>Lets a clip hide the object that plays it.</summary>
public sealed class DisableMe : Component
{
    public void DisableObjects() => Owner.Hide();
}
