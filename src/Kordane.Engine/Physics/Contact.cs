namespace Kordane.Engine;

/// <param name="Other">The object of the collider that was met.</param>
/// <param name="Point">A world point on the surface of the capsule.</param>
public readonly record struct Contact(SceneObject Other, Vector3 Point);
