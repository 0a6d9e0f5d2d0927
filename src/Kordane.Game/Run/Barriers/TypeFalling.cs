namespace Kordane.Game;

/// <summary>How a barrier knocks the hero down.</summary>
public enum TypeFalling
{
    front,
    back,
    backScene,
    policeCatch,
}
