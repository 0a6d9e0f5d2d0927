namespace Kordane.Game;

/// <summary>One row of the language list.</summary>
public sealed class ButtonLanguage : Component
{
    public int indexLang;
    public SceneObject listLanguageBox = null!;

    public void ClickButton() => listLanguageBox.Send(nameof(MessageListLanguage.ChangeLanguage), indexLang);
}
