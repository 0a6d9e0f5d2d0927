namespace Kordane.Content;

/// <summary>The three joints of an arm or a leg, from the body outwards.</summary>
/// <param name="Side">-1 on the left, 1 on the right.</param>
public sealed record LimbBones(string Upper, string Lower, string End, int Side);
