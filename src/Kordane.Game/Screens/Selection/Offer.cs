namespace Kordane.Game;

/// <summary>A hero or a hoverboard, as the selection page sells it.</summary>
public sealed record Offer(SceneObject Template, string Code, int Price, string[] Description, Picture? SaleBadge);
