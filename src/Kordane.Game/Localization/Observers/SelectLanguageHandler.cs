namespace Kordane.Game;

/// <summary>Ties a dropdown of the language titles, in column order, to the language of the publisher's screens.</summary>
public sealed class SelectLanguageHandler : Component
{
    public required Dropdown dropDownListMultiLanguage;

    public void SelectLanguage() => LanguageHandler.Instance?.SetLanguageIndex(dropDownListMultiLanguage.Caption);

    protected override void OnCreated() => dropDownListMultiLanguage.Selected = LanguageHandler.currentLanguageIndex;
}
