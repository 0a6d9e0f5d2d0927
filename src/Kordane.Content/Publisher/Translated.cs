namespace Kordane.Content;

/// <summary>Labels whose texts come from the publisher's text resource.</summary>
internal static class Translated
{
    /// <summary>The first label at or below the object follows a key.</summary>
    public static SceneObject Saying(this SceneObject thing, string key) =>
        thing.With(new UITextObserver { key = key, textHolder = thing.FindBelow<Label>()! });

    public static SceneObject Button(string key, float width, float height, Colour colour, Action clicked) =>
        Ui.TextButton(width, height, colour, clicked, out _).Named(key).Saying(key);
}
