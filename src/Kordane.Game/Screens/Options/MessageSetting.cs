/*
 * Shows the player's settings and changes them in place. StartShowMessage sets the titles and then
 * the values; most buttons change one value in Modules and end in KeepChange, which redraws all
 * values, saves and clicks. The sensitivity slider saves by its own path. The language button
 * opens MessageListLanguage, which calls StartShowMessage here again once a language is chosen.
 */
using static Kordane.Game.AllLanguages;

namespace Kordane.Game;

/// <summary>The settings box. Every change acts and is saved at once.</summary>
public sealed class MessageSetting : Component
{
    /// <summary>
    /// The numbers run against the strength: 0 is the full effect and 2 the least. They are what
    /// Modules.reducedEffect holds.
    /// </summary>
    private const int HighEffects = 0, MediumEffects = 1, LowEffects = 2;
    private const float FullSensitivity = 100;

    public Label textTitle = null!, textLanguage = null!, textBGMusic = null!, textAGMusic = null!, textLevelEffect = null!;
    public Label textSkyEffect = null!, textSensitivity = null!, textCompetitor = null!, textCurvedWorld = null!;
    public Label textButtonPrivacyPolicy = null!, textButtonQuitGame = null!;
    public Label valueLanguage = null!, valueVolumeBG = null!, valueVolumeAT = null!, valueReducedEffect = null!;
    public Label valueSkyEffect = null!, valueCountryEnemy = null!, valueCurvedWorld = null!;
    public PictureView iconFlag = null!;
    public Slider sliderSensitivity = null!;
    public SceneObject listLanguages = null!, curvedWorld = null!;

    public void StartShowMessage()
    {
        textTitle.SetTitle(menuSetting);
        textLanguage.SetTitle(menuLanguage);
        textBGMusic.SetTitle(menuBGMusic);
        textAGMusic.SetTitle(menuActionSound);
        textLevelEffect.SetTitle(menuLevelEffect);
        textSkyEffect.SetTitle(menuSkyEffect);
        textSensitivity.SetTitle(menuSensitivity);
        textCompetitor.SetTitle(menuCompititor);
        textCurvedWorld.SetTitle(menuCurvedWorld);
        textButtonPrivacyPolicy.SetTitle(menuPrivacyPolicy);
        textButtonQuitGame.SetTitle(menuQuitGame);
        ShowValues();
    }

    public void ButtonVolumeBGClick()
    {
        Modules.volumeBackground = Toggled(Modules.volumeBackground);
        // Called after the switch in both directions, so volumeBackground already holds its new
        // value here.
        Modules.PlayAudioClipLoop(Modules.audioBackgrond, Modules._heroCamera.Owner);
        KeepChange();
    }

    public void ButtonVolumeATClick()
    {
        Modules.volumeAction = Toggled(Modules.volumeAction);
        KeepChange();
    }

    public void ButtonReducedEffects()
    {
        // Steps from low (2) to medium (1) to high (0) and back to low. An unknown value also goes
        // to low, which fits ShowValues, where it reads as high.
        Modules.reducedEffect = Modules.reducedEffect switch
        {
            LowEffects => MediumEffects,
            MediumEffects => HighEffects,
            _ => LowEffects,
        };
        KeepChange();
    }

    public void ButtonCountryEnemy()
    {
        // Anything but 0 becomes 0, so an unknown value falls back to the friend setting.
        Modules.countryEnemy = Modules.countryEnemy == 0 ? 1 : 0;
        KeepChange();
    }

    public void ButtonCurvedWorld()
    {
        Modules.curvedWorld = Toggled(Modules.curvedWorld);
        curvedWorld.SetActive(Modules.curvedWorld == 1);
        KeepChange();
    }

    public void SliderSensitivity()
    {
        // Turns the slider's fraction into a percentage: 0.456 becomes 45.6 and is stored as 46.
        Modules.valueSensitivity = (sliderSensitivity.Value * FullSensitivity).Rounded();
        Modules.UpdateValueSensitivity();
        // KeepChange is not used here, as it would write the rounded value back to the slider and
        // play the button sound on each change.
        Modules.SaveSettingValue();
    }

    public void ButtonLanguageClick()
    {
        Modules.PlayButtonSound();
        listLanguages.OpenBox();
        // Filled on each opening, so that the mark of the chosen language is up to date.
        listLanguages.Get<MessageListLanguage>().StartShowMessage();
    }

    public void ButtonCloseMessage()
    {
        Modules.PlayButtonSound();
        Owner.CloseBox();
    }

    public void ButtonPrivacyPolicy() => Platform.Current.Open(Settings.Current.PrivacyPage);

    public void ButtonQuitGame()
    {
        Modules.PlayButtonSound();
        Stage.Quit();
    }

    /// <summary>
    /// Only 1 counts as on, so any other value switches to 1. ShowSwitch reads the values by the
    /// same rule.
    /// </summary>
    private static int Toggled(int value) => value == 1 ? 0 : 1;

    /// <summary>A switch that is off takes the grey look of its key, and can still be pressed.</summary>
    private static void ShowSwitch(Label label, int value)
    {
        label.SetTitle(value == 1 ? menuOn : menuOff);
        // A label without a ButtonStatus above it changes its text only.
        if (label.Owner.FindAbove<ButtonStatus>() is { } key)
            key.myBackground.Tint = value == 1 ? key.enableColorBackground : key.disableColorBackground;
    }

    private void KeepChange()
    {
        ShowValues();
        Modules.SaveSettingValue();
        Modules.PlayButtonSound();
    }

    private void ShowValues()
    {
        // The index must lie within listIconLang, as this lookup has no fallback.
        iconFlag.Picture = listIconLang[Modules.indexLanguage];
        valueLanguage.SetTitle(listLangShort);
        ShowSwitch(valueVolumeBG, Modules.volumeBackground);
        ShowSwitch(valueVolumeAT, Modules.volumeAction);
        ShowSwitch(valueSkyEffect, Modules.skyEffect);
        ShowSwitch(valueCurvedWorld, Modules.curvedWorld);
        var level = Modules.reducedEffect switch { LowEffects => menuLow, MediumEffects => menuMedium, _ => menuHigh };
        valueReducedEffect.SetTitle(level);
        valueCountryEnemy.SetTitle(Modules.countryEnemy == 1 ? menuCountry : menuFriend);
        // The reverse of SliderSensitivity: a stored 46 puts the slider at 0.46. The divisor is a
        // float, so the fraction is kept.
        sliderSensitivity.Value = Modules.valueSensitivity / FullSensitivity;
    }
}
