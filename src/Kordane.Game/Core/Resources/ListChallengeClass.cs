namespace Kordane.Game;

/// <summary>One letter that a challenge word can use.</summary>
public sealed record ListChallengeClass(string value, SceneObject model);
