/*
 * Keeps the layer names as constants, so that all users share one spelling.
 */
namespace Kordane.Game;

public static class Layers
{
    public const string Hero = "ZPL-Hero";
    public const string Barrier = "ZPL-Barrier";
    public const string Terrain = "ZPL-Terrain";
    public const string Night = "ZPL-Night";
}
