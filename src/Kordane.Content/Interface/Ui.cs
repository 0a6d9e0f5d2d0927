namespace Kordane.Content;

/// <summary>
/// The widgets of the theme. Each is an object centred on its position; the screen runs from (-240, -400) to (240, 400).
/// </summary>
public static class Ui
{
    private static readonly Font BodyFont = Font.Default with { IsBold = false };

    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) => new SceneObject(name).Holding(children);

    public static SceneObject Screen(string name, int order, params IEnumerable<SceneObject> children) =>
        Group(name, children).With(new Overlay(order));

    public static SceneObject Image(Picture? picture, float width, float height, Colour? tint = null) =>
        new SceneObject("Image").Sized(width, height).With(new PictureView(picture) { Tint = tint ?? Colour.White });

    public static SceneObject Icon(Picture? picture, float size) => Image(picture, size, size).Named("Icon");

    public static SceneObject Sheet(float width, float height, Colour? colour = null, float corner = 22) =>
        Image(Theme.Sheet(new(width, height), colour ?? Theme.Paper, corner), width, height).Named("Sheet");

    public static SceneObject Patch(float width, float height, Colour colour, float corner = 14) =>
        Image(Theme.Patch(new(width, height), colour, corner), width, height).Named("Patch");

    /// <summary>One colour over the whole screen.</summary>
    public static SceneObject Cover(Colour colour) =>
        Image(Theme.Solid, Overlay.ScreenSize.X, Overlay.ScreenSize.Y, colour).Named("Cover");

    /// <summary>Bold and outlined, for titles, captions and numbers on any background.</summary>
    public static SceneObject Title(float fontSize, float width, string text = "", Colour? colour = null,
        TextAlignment align = default) =>
        new SceneObject("Title").Sized(width, fontSize * 1.5f).With(new Label(text)
        {
            FontSize = fontSize,
            Colour = colour ?? Colour.White,
            OutlineWidth = Math.Clamp(fontSize / 9, 2, 6),
            OutlineColour = Theme.Navy,
            Alignment = align,
        });

    /// <summary>Dark text that wraps, for paper.</summary>
    public static SceneObject Text(float fontSize, float width, float height, string text = "", TextAlignment align = default) =>
        new SceneObject("Text").Sized(width, height)
            .With(new Label(text) { FontSize = fontSize, Font = BodyFont, Colour = Theme.Navy, Wraps = true, Alignment = align });

    /// <summary>A bare key. What it holds should sit a little above its middle, clear of the lip.</summary>
    public static SceneObject Key(float width, float height, Colour colour, Action? clicked) =>
        Image(Theme.Key(new(width, height), colour), width, height).Named("Button").With(new Button(clicked));

    public static SceneObject TextButton(float width, float height, Colour colour, Action? clicked, out Label caption) =>
        Key(width, height, colour, clicked).Holding(Title(Math.Min(28, height * 0.42f), width - 20).At(0, 2).As(out caption));

    public static SceneObject IconButton(Picture icon, float size, Colour colour, Action? clicked) =>
        Key(size, size, colour, clicked).Holding(Icon(icon, size * 0.66f).At(0, 2));

    /// <summary>An unseen button over the whole screen.</summary>
    public static SceneObject TapAnywhere(Action clicked) =>
        new SceneObject("TapAnywhere").Sized(Overlay.ScreenSize.X, Overlay.ScreenSize.Y)
            .With(new Button(clicked) { PressedScale = 1 });

    /// <summary>An icon and a number on a dark pill.</summary>
    public static SceneObject Counter(Picture icon, float width, out Label number) =>
        Patch(width, 36, Theme.Shade, corner: 18).Named("Counter")
            .Holding(Icon(icon, 44).At(-width / 2 + 14, 0), Title(21, width - 48, "0").At(13, 0).As(out number));

    /// <summary>A bar in a well, which fills from the left.</summary>
    public static SceneObject Bar(float width, float height, Colour colour, out PictureView fill) =>
        Patch(width, height, Theme.Navy, height / 2).Named("Bar")
            .Holding(Patch(width - 6, height - 6, colour, height / 2).As(out fill));

    /// <summary>A window onto a list. Rows go into its child "Content".</summary>
    public static SceneObject ScrollList(float width, float height, float spacing, out SceneObject content, bool horizontal = false)
    {
        var layout = new ListLayout { IsHorizontal = horizontal, Spacing = spacing, Start = horizontal ? -width / 2 : height / 2 };
        content = new SceneObject("Content").With(layout);
        return new SceneObject("List").Sized(width, height).With(new Mask(), new ScrollView(content, horizontal)).Holding(content);
    }

    /// <summary>Gives a key a grey look for when it is disabled.</summary>
    public static SceneObject WithStatus(this SceneObject key, Colour colour)
    {
        var background = key.Get<PictureView>();
        background.Picture = Theme.Key(key.Size, Colour.White);
        background.Tint = colour;
        return key.With(new ButtonStatus
        {
            myBackground = background,
            myText = key.FindBelow<Label>(),
            myIcon = key.FindChild("Icon")?.Get<PictureView>(),
            enableColorBackground = colour,
            disableColorBackground = Theme.Grey,
            disableColorText = Colour.White.WithAlpha(0.65f),
        });
    }
}
