namespace Kordane.Game;

/// <summary>The names under which models are attached to a hero.</summary>
public static class Worn
{
    public const string Board = "Skis";
    public const string LeftShoe = "ShoeLeft";
    public const string RightShoe = "ShoeRight";
    public const string Magnet = "Magnet";
    public const string Jetpack = "Rocket";
    public const string Hoverbike = "Cable";
}
