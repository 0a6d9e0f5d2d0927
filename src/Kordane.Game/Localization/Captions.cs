namespace Kordane.Game;

/// <summary>Fills labels in the player's language, with that language's fonts.</summary>
public static class Captions
{
    /// <summary>One entry of the text table in the current language.</summary>
    public static string Current(this string[] texts) => texts[Modules.indexLanguage];

    extension(Label label)
    {
        public void UseTitleFont() => label.Font = AllLanguages.listFontLangA[Modules.indexLanguage];

        public void UseBodyFont() => label.Font = AllLanguages.listFontLangB[Modules.indexLanguage];

        public void SetTitle(string[] texts) => label.SetTitle(texts.Current());

        public void SetBody(string[] texts) => label.SetBody(texts.Current());

        public void SetTitle(string text)
        {
            label.UseTitleFont();
            label.Text = text;
        }

        public void SetBody(string text)
        {
            label.UseBodyFont();
            label.Text = text;
        }
    }
}
