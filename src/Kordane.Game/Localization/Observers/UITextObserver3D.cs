namespace Kordane.Game;

/// <summary>For lettering that stands out of a page, which the engine draws as a label too.</summary>
public sealed class UITextObserver3D : UITextObserver;
