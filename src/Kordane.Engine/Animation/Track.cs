/*
 * Ties one channel of a named target to the curve that yields its vector.
 */
namespace Kordane.Engine;

internal sealed record Track(string Target, Channel Channel, Func<float, Vector3> Curve);
