namespace Kordane.Game;

/// <summary>Shows its text in a label.</summary>
public class UITextObserver : Observer
{
    /// <summary>The key of each language's tag, which picks between the scripts that share characters.</summary>
    private const string TagKey = "LanguageTag";

    public required Label textHolder;

    public override void OnLanguageChanged(string value)
    {
        textHolder.Text = value;
        textHolder.Font = textHolder.Font with { Language = LanguageHandler.GetCurrentLanguageText(TagKey) };
    }
}
