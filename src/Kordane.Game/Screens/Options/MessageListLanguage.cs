/*
 * Lets the player pick a language from a list with one row for each supported one.
 * StartShowMessage rebuilds the rows from a single template, and Fill hands each row's button its
 * language index and this box. ChangeLanguage stores the index, saves it, redraws the screens that
 * show text and closes the list.
 */
namespace Kordane.Game;

public sealed class MessageListLanguage : Component
{
    public const string TemplateRow = "Item";

    public SceneObject settingBox = null!, pauseBox = null!, contentList = null!;
    public Label textTitle = null!;

    public void StartShowMessage()
    {
        textTitle.SetTitle(AllLanguages.menuLanguage);
        // Spares only the template, so that opening the box again does not pile up the copies of
        // the last visit.
        contentList.DestroyChildren(except: TemplateRow);
        var template = contentList.Child(TemplateRow);
        for (var i = 0; i < AllLanguages.listLanguage.Length; i++)
        {
            if (AllLanguages.listSupport[i])
                Fill(i == 0 ? template : template.Copy(contentList).Named("Language"), i);
        }
    }

    public void ChangeLanguage(int indexLang)
    {
        // Must come before the redraws, because the settings box reads the index for its flag.
        Modules.indexLanguage = indexLang;
        Modules.SaveSettingValue();
        settingBox.Get<MessageSetting>().StartShowMessage();
        pauseBox.Get<MessagePauseGame>().UpdateLanguages();
        PageMainGame.Instance!.ChangeAllLanguage();
        CloseListLanguage();
    }

    public void CloseListLanguage()
    {
        Owner.CloseBox();
        Modules.PlayButtonSound();
    }

    private void Fill(SceneObject row, int language)
    {
        row.Child("Avatar").Get<PictureView>().Picture = AllLanguages.listIconLang.ElementAtOrDefault(language);
        row.Child("Chosen").SetActive(language == Modules.indexLanguage);
        var name = row.Child("Name").Get<Label>();
        (name.Text, name.Font) = (AllLanguages.listLanguage[language], AllLanguages.listFontLangA[language]);
        var button = row.Get<ButtonLanguage>();
        (button.indexLang, button.listLanguageBox) = (language, Owner);
    }
}
