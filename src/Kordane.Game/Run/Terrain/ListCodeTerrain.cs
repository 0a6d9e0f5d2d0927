namespace Kordane.Game;

/// <summary>One terrain scene: the codes of its chunks, in the order in which they are laid.</summary>
public sealed record ListCodeTerrain(List<string> listTerrain);
