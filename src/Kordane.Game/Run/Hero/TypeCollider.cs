namespace Kordane.Game;

/// <summary>Where on the hero a contact counts.</summary>
public enum TypeCollider
{
    top,
    bottom,
    right,
    left,
    front,
    slower,
}
