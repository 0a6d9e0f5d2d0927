namespace Kordane.Game;

/// <summary>For lettering that is a part of a scene's artwork, which the engine draws as a label too.</summary>
public sealed class TextObserver : UITextObserver;
