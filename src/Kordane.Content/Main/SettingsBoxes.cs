/*
 * Builds the settings box and the language list that opens from it. Each method first creates the
 * component that holds the behaviour, then passes its methods to the buttons and lets the layout
 * helpers write the labels they make into its fields through out arguments. Only at the end is the
 * component attached to the finished layout. Options must run before Languages, which looks up the
 * settings component on the box it is given.
 */
namespace Kordane.Content;

/// <summary>The settings, and the list of languages that opens from them.</summary>
internal static class SettingsBoxes
{
    private const float Width = 440, Height = 660;
    /// <summary>
    /// Eight rows of 58 with seven gaps of 6 take 506 of the box's 660, leaving room for the
    /// heading and the footer. A further row needs 64 more.
    /// </summary>
    private const float RowWidth = 400, RowHeight = 58;
    /// <summary>
    /// A control spans x 60 to 192 in a row that ends at 200, and the title ends at 52, so a wider
    /// control would run into the title.
    /// </summary>
    private const float ControlWidth = 132, ControlX = 126;

    /// <param name="bend">The object that curves the world while it is shown.</param>
    public static SceneObject Options(SceneObject bend)
    {
        var box = new MessageSetting { curvedWorld = bend };
        // The list layout stacks the rows in the order they are written here.
        var rows = Ui.Group("Rows",
            Row(Icons.Online, out box.textLanguage, LanguageKey(box)),
            Row(Icons.Music, out box.textBGMusic, Switch(box.ButtonVolumeBGClick, out box.valueVolumeBG)),
            Row(Icons.Speaker, out box.textAGMusic, Switch(box.ButtonVolumeATClick, out box.valueVolumeAT)),
            Row(Icons.Sparkle, out box.textLevelEffect, Choice(box.ButtonReducedEffects, out box.valueReducedEffect)),
            Row(Icons.Cloud, out box.textSkyEffect, Ui.Title(20, ControlWidth, colour: Theme.Grey).As(out box.valueSkyEffect)),
            Row(Icons.Swipe, out box.textSensitivity, Slider(box.SliderSensitivity).As(out box.sliderSensitivity)),
            Row(Icons.Versus, out box.textCompetitor, Choice(box.ButtonCountryEnemy, out box.valueCountryEnemy)),
            Row(Icons.Curve, out box.textCurvedWorld, Switch(box.ButtonCurvedWorld, out box.valueCurvedWorld)));

        // ShownFor has to run before the quit button is placed, since that reads whether this one
        // is active.
        var privacy = Footer(Theme.Blue, box.ButtonPrivacyPolicy, out box.textButtonPrivacyPolicy).At(-103, -272)
            .ShownFor(Settings.Current.PrivacyPage);
        // With both footer buttons shown they stand at -103 and 103, which leaves a gap of 12
        // between keys 194 wide. Without the privacy button, quit moves to the middle.
        return Dialog.Box("Settings", Width, Height, box.ButtonCloseMessage,
                Dialog.Heading(Height, Theme.Blue, out box.textTitle),
                Dialog.CloseButton(Width, Height, box.ButtonCloseMessage),
                rows.At(0, 30).With(new ListLayout { Spacing = 6 }),
                privacy,
                Footer(Theme.Red, box.ButtonQuitGame, out box.textButtonQuitGame).At(privacy.IsActive ? 103 : 0, -272))
            .With(box);
    }

    /// <summary>The list lies exactly over the settings, so that only one close button shows.</summary>
    public static SceneObject Languages(SceneObject settingsBox, SceneObject pauseBox)
    {
        var box = new MessageListLanguage { settingBox = settingsBox, pauseBox = pauseBox };
        var layout = Dialog.Box("Languages", Width, Height, box.CloseListLanguage,
            Dialog.Heading(Height, Theme.Purple, out box.textTitle),
            Dialog.CloseButton(Width, Height, box.CloseListLanguage),
            Ui.ScrollList(344, Height - 66, spacing: 4, out box.contentList).At(0, -9));
        // The list gets a single row as a template, under the name MessageListLanguage knows it
        // by. It can only be added now, because ScrollList has just set contentList.
        box.contentList.Holding(LanguageRow());
        // One assignment both tells the settings which list to open and returns that list to the
        // caller. It needs a settings box that already carries its MessageSetting.
        return settingsBox.Get<MessageSetting>().listLanguages = layout.With(box);
    }

    private static SceneObject Row(Picture icon, out Label title, SceneObject control) =>
        Ui.Patch(RowWidth, RowHeight, Theme.Sand).Holding(
            Ui.Icon(icon, 38).At(-172, 0),
            Ui.Text(17, 196, RowHeight - 6, align: TextAlignment.Left).At(-46, 0).As(out title),
            control.At(ControlX, 0));

    private static SceneObject Choice(Action clicked, out Label value) =>
        Ui.TextButton(ControlWidth, 46, Theme.Blue, clicked, out value);

    /// <summary>
    /// A Choice with a green status added, so both kinds of control share their size and the way
    /// the value label is handed out.
    /// </summary>
    private static SceneObject Switch(Action clicked, out Label value) => Choice(clicked, out value).WithStatus(Theme.Green);

    private static SceneObject LanguageKey(MessageSetting box) => Ui.Key(ControlWidth, 46, Theme.Purple, box.ButtonLanguageClick)
        .Holding(Flag(42).At(-28, 2).As(out box.iconFlag), Ui.Title(20, 52).At(26, 2).As(out box.valueLanguage));

    /// <summary>
    /// The height follows the proportions of the first flag, so Flags.All must not be empty and the
    /// flags should share one shape.
    /// </summary>
    private static SceneObject Flag(float width) => Ui.Image(null, width, width * Flags.All[0].Height / Flags.All[0].Width);

    /// <summary>
    /// The group is as tall as the row, 58, though the bar is only 18 and the knob 40.
    /// </summary>
    private static SceneObject Slider(Action changed) => Ui.Group("Slider",
            Ui.Bar(ControlWidth, 18, Theme.Orange, out var bar),
            Ui.Image(Theme.Key(new(28, 40), Theme.Gold, corner: 12), 28, 40).As(out var knob))
        .Sized(ControlWidth, RowHeight)
        .With(new Slider(knob, bar) { Changed = changed });

    private static SceneObject Footer(Colour colour, Action clicked, out Label caption) =>
        Ui.Key(194, 60, colour, clicked).Holding(Ui.Title(19, 178).At(0, 3).As(out caption));

    /// <summary>
    /// The component comes first because the button needs its ClickButton method.
    /// </summary>
    private static SceneObject LanguageRow()
    {
        var row = new ButtonLanguage();
        return Ui.Patch(340, 49, Theme.Sand).Named(MessageListLanguage.TemplateRow).With(row, new Button(row.ClickButton)).Holding(
            Flag(52).Named("Avatar").At(-130, 0),
            Ui.Text(23, 180, 46, align: TextAlignment.Left).Named("Name").At(4, 0),
            Ui.Image(Icons.Check, 32, 32, Theme.Green).Named("Chosen").At(142, 0));
    }
}
