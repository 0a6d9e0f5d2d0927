namespace Kordane.Game;

/// <summary>Follows the language of the publisher's screens for as long as it is enabled.</summary>
public abstract class Observer : Component
{
    public string key = "";

    /// <param name="value">The text of <see cref="key"/> in the current language.</param>
    public abstract void OnLanguageChanged(string value);

    protected override void OnEnabled() => LanguageHandler.Register(this);

    protected override void OnDisabled() => LanguageHandler.Unregister(this);
}
