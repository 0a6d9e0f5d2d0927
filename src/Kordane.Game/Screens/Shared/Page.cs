namespace Kordane.Game;

/// <summary>A full page. It sits on the child "MainCamera" of its container.</summary>
public abstract class Page : Component
{
    /// <summary>Fills the page; its opener has just shown it.</summary>
    public abstract void CallStart();
}
