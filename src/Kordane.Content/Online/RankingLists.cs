namespace Kordane.Content;

/// <summary>The templates of the ranking lists, and what stands in for a list until it has come.</summary>
internal static class RankingLists
{
    private const float RowHeight = 52, RowGap = 4;

    private static readonly Clip Spin = new Clip("Spin", 1.4f).Turn(Clip.Self, time => new(0, 0, -360 * time));

    public static void Fill(PageAchievement page, Vector2 size)
    {
        page.listTempCountry = page.listTempWorld = page.listTempMultiplayer = Template(size);
        page.parentListCountry.Holding(Loading().As(out page.panelLoadingC));
        page.parentListWorld.Holding(Loading().As(out page.panelLoadingB));
        page.parentListMultiplayer.Holding(Loading().As(out page.panelLoadingD));
    }

    public static SceneObject Template(Vector2 size)
    {
        var list = Ui.ScrollList(size.X, size.Y, RowGap, out var content);
        content.Holding(Row(size.X - 6));
        return list;
    }

    /// <summary>A spinner beside the loading text, or, once nothing is on its way any more, the reason across the whole patch.</summary>
    public static SceneObject Loading() => Ui.Patch(230, 56, Theme.Slate, corner: 28).Named("Loading")
        .Holding(
            Ui.Group("Waiting", Spinner(36).At(-85, 0), Ui.Title(22, 160, align: TextAlignment.Left).At(24, 0).As(out Label text))
                .As(out SceneObject waiting),
            Ui.Title(20, 206).As(out Label reason).Hidden())
        .With(new TextLoading { textLoading = text, waiting = waiting, textReason = reason });

    public static SceneObject Spinner(float size) => Ui.Icon(Icons.Spinner, size).With(new ClipPlayer { FirstClip = Spin });

    /// <summary>Dark text that comes from outside, and so is never read as markup.</summary>
    public static SceneObject Plain(float fontSize, float width, TextAlignment align = default)
    {
        var text = PageFrame.Name(fontSize, width, align);
        text.Get<Label>().ReadsMarkup = false;
        return text;
    }

    private static SceneObject Row(float width)
    {
        const float nameStart = 104, scoreWidth = 112, margin = 14;
        float left = -width / 2, nameWidth = width - nameStart - scoreWidth - 2 * margin;
        var name = Plain(20, nameWidth, TextAlignment.Left).Named("Name").Sized(nameWidth, 38);
        name.Get<Label>().Wraps = true;
        return Ui.Patch(width, RowHeight, Theme.Sand).Named("Item").Holding(
            Ui.Title(22, 40, colour: Theme.Gold).Named("Index").At(left + 26, 0),
            Ui.Icon(Icons.Avatar, 42).Named("Avatar").At(left + 73, 0),
            name.At(left + nameStart + nameWidth / 2, 0),
            Plain(22, scoreWidth, TextAlignment.Right).Named("Score").At(-left - margin - scoreWidth / 2, 0));
    }
}
