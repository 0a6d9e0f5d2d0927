namespace Kordane.Game;

/// <summary>Where a worn model sits on one hero body.</summary>
public sealed record SetupItemBody(string codeBody, string nameBoneAdd, Vector3 localPoint, Vector3 localAngle, Vector3 localScale);
