namespace Kordane.Game;

/// <summary>
/// A short message at the bottom of the view, where no native plugin shows one. It fades by itself, on real time,
/// so that a pause does not keep it. A new message takes the place of the one before.
/// </summary>
public sealed class Toast : Component
{
    public const float ShownSeconds = 2, FadeInSeconds = 0.15f, FadeOutSeconds = 0.4f;

    /// <summary>The panel that appears; the component sits above it, so that it still runs while the panel is hidden.</summary>
    public required SceneObject panel;

    public required Label message;

    private float shownAt = float.NegativeInfinity;

    public void Show(string text)
    {
        message.Text = text;
        if (Modules.indexLanguage < AllLanguages.listFontLangB.Count)
            message.UseBodyFont();
        shownAt = Clock.RealNow;
        panel.Opacity = 0;
        panel.Show();
    }

    protected override void OnFrame()
    {
        if (!panel.IsActive)
            return;

        var age = Clock.RealNow - shownAt;
        var fadingIn = age / FadeInSeconds;
        var fadingOut = (ShownSeconds + FadeOutSeconds - age) / FadeOutSeconds;
        panel.Opacity = Math.Clamp(Math.Min(fadingIn, fadingOut), 0, 1);
        if (fadingOut <= 0)
            panel.Hide();
    }
}
