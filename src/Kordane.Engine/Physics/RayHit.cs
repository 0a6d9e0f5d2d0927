/*
 * Carries what PhysicsWorld.Ray met and the point where the ray entered it.
 */
namespace Kordane.Engine;

public readonly record struct RayHit(SceneObject Other, Vector3 Point);
