namespace Kordane.Engine;

/// <param name="Glow">0 takes the scene's light; 1 shines in its own colour, as a lamp does.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Colour Colour, float Glow);
