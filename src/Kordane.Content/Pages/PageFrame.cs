/*
 * Builds the parts that the full pages share, so that they agree in camera, colours and positions.
 * A page passes Container its Camera, Backdrop, Podium and screens; Camera also attaches the page
 * component to the camera object. Labels made here go back to the caller through out parameters,
 * or straight into the fields of the MenuPage given to Totals and Navigation. The three clips take
 * time as a fraction of their length, from 0 to 1.
 */
namespace Kordane.Content;

/// <summary>What the full pages have in common: a backdrop, a camera on a small set, and the bars at the top and bottom.</summary>
internal static class PageFrame
{
    /// <summary>
    /// Heights of the two bars, measured from the middle of the screen with up as positive.
    /// </summary>
    public const float TopBar = 366, BottomBar = -354;

    private const float FieldOfView = 24;

    /// <summary>
    /// One full turn in 36 seconds; as the end angle of -360 looks the same as 0, the loop has no
    /// visible jump.
    /// </summary>
    private static readonly Clip Wheeling = new Clip("Wheeling", 36).Turn(Clip.Self, time => new(0, 0, -360 * time));
    private static readonly Clip Breathing = new Clip("Breathing", 1.3f).Scale(Clip.Self, time => 1 + 0.04f * Curves.Wave(time));
    private static readonly Clip Popping = new Clip("Popping", 0.32f)
        .Scale(Clip.Self, Curves.Keys((0, 0.5f), (0.65f, 1.07f), (1, 1f)));

    /// <summary>
    /// A stack of discs whose tops step up towards the middle: gold ends at -0.02, paper at -0.01
    /// and sand at 0. The small steps keep the flat faces out of one plane, where they would
    /// flicker through each other. The 18 balls sit on the side of the red disc, at its radius of
    /// 1.95.
    /// </summary>
    private static readonly Mesh PodiumMesh = new MeshBuilder()
        .Rod(new(0, -0.75f, 0), new(0, -0.55f, 0), 2.15f, Theme.Navy.Lighter(0.15f), 36)
        .Glowing(amount: 0.35f, build: mesh => mesh
            .Rod(new(0, -0.55f, 0), new(0, -0.15f, 0), 1.95f, Theme.Red, 36)
            .Rod(new(0, -0.18f, 0), new(0, -0.02f, 0), 2.05f, Theme.Gold, 36))
        .Rod(new(0, -0.1f, 0), new(0, -0.01f, 0), 1.8f, Theme.Paper, 36)
        .Rod(new(0, -0.1f, 0), default, 1.05f, Theme.Sand.Darker(0.1f), 36)
        .Glowing(bulbs => bulbs.Around(18, side => side.Ball(new(0, -0.36f, 1.95f), 0.1f, Theme.Paper, 6)))
        .Build();

    /// <summary>
    /// Pages are built hidden, so one has to be shown before it is seen.
    /// </summary>
    public static SceneObject Container(string name, params IEnumerable<SceneObject> parts) =>
        Ui.Group(name, parts).With(new SoundSource(), new PageMusic(Sounds.MenuTune)).Hidden();

    /// <summary>Frames the set so that its origin is seen at a point of the screen.</summary>
    /// <param name="zoom">Screen units to one unit of the set.</param>
    public static SceneObject Camera(Page page, Vector2 origin = default, float zoom = 60, float pitch = 12, float yaw = 0)
    {
        // The distance at which one unit of the set covers one screen unit; dividing by zoom below
        // brings the camera nearer. With a screen 800 high, for example, it is 400 / tan 12° or
        // about 1882, and a zoom of 60 puts the camera about 31 units away.
        var distance = Overlay.ScreenSize.Y / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        var camera = new SceneObject("MainCamera").Turned(pitch, yaw, 0);
        // The direction is turned along with the camera, so the light falls from the upper left,
        // on the viewer's side, whatever pitch and yaw a page picks.
        var light = new Atmosphere { TowardsSun = Vector3.Transform(Vector3.Normalize(new(-0.4f, 0.6f, -0.7f)), camera.Rotation) };
        // The camera moves by minus the origin, which shifts the set the other way on screen: an
        // origin of (0, -120) shows the set's origin 120 below the middle. The offset is turned by
        // the camera's rotation, so Turned has to come before this.
        return camera.At(Vector3.Transform(-new Vector3(origin, distance) / zoom, camera.Rotation))
            .With(new Camera { FieldOfView = FieldOfView, Atmosphere = light }, page);
    }

    /// <summary>
    /// The picture comes first in the list and the ornaments after it, so that they are drawn over
    /// it.
    /// </summary>
    public static SceneObject Backdrop(Picture picture, params IEnumerable<SceneObject> ornaments) =>
        Ui.Screen("Backdrop", -1, [Ui.Image(picture, Overlay.ScreenSize.X, Overlay.ScreenSize.Y), .. ornaments]);

    public static SceneObject Rays(float size, Colour colour) =>
        Ui.Image(Artwork.Sunburst, size, size, colour).Named("Rays").With(new ClipPlayer { FirstClip = Wheeling });

    /// <summary>Its top is at the origin.</summary>
    public static SceneObject Podium() => new SceneObject("Podium").With(new MeshView(PodiumMesh));

    /// <summary>Keys, the best score and coins.</summary>
    public static SceneObject Totals(MenuPage page)
    {
        var totals = Ui.Group("Totals",
            Counter(Icons.Key, 104, out page.textKey).At(-170, TopBar),
            Counter(Icons.Trophy, 156, out page.textHighScore).At(-22, TopBar),
            Counter(Icons.Coin, 156, out page.textCoin).At(152, TopBar));
        // Has to follow the group above, because the out argument there is what sets
        // page.textHighScore.
        page.textHighScore.Owner.Add(new EffectUpScore());
        return totals;
    }

    public static SceneObject Counter(Picture icon, float width, out Label number)
    {
        var counter = Ui.Counter(icon, width, out number);
        // Swaps the plate that Ui.Counter made for a navy one of the same size, so counters here
        // match the other bars.
        counter.Get<PictureView>().Picture = Theme.Patch(counter.Size, Theme.Navy, corner: 18);
        return counter;
    }

    /// <summary>Home, one other page, and Play.</summary>
    public static SceneObject Navigation(MenuPage page, Picture otherIcon, Action otherClicked) => Ui.Group("Navigation",
        Ui.IconButton(Icons.Home, 72, Theme.Blue, page.ButtonGoHomeClick).At(-192, BottomBar),
        Ui.IconButton(otherIcon, 72, Theme.Purple, otherClicked).At(-110, BottomBar),
        Ui.Key(290, 72, Theme.Green, page.ButtonPlayClick).Named("Play").At(83, BottomBar).Holding(
            Ui.Icon(Icons.Play, 42).At(-104, 3),
            Ui.Title(34, 200).At(16, 3).As(out page.textPlay)));

    /// <summary>One of a pair of tab buttons.</summary>
    public static SceneObject Tab(Picture icon, Action clicked, out Label caption) =>
        TabFace(icon, Theme.Slate, out caption).With(new Button(clicked));

    /// <summary>Lies over the button of the tab that is open.</summary>
    public static SceneObject OpenTab(Picture icon, out Label caption) =>
        TabFace(icon, Theme.Orange, out caption).With(new Blocker());

    /// <summary>One bold, dark line, for paper.</summary>
    public static SceneObject Name(float fontSize, float width, TextAlignment align = default)
    {
        // The outline is switched off on the label itself, since dark text on paper needs none to
        // stand out.
        var name = Ui.Title(fontSize, width, colour: Theme.Navy, align: align).As(out Label label);
        label.OutlineWidth = 0;
        return name;
    }

    /// <summary>A caption on a coloured plate.</summary>
    public static SceneObject Banner(float width, float height, Colour colour, out Label caption) =>
        Ui.Image(Theme.Key(new(width, height), colour), width, height).Named("Banner")
            .Holding(Ui.Title(height * 0.48f, width - 22).At(0, 2).As(out caption));

    public static SceneObject TapPrompt(out Label caption) =>
        Ui.Title(30, 420).At(0, -350).With(new ClipPlayer { FirstClip = Breathing }).As(out caption);

    /// <summary>Pops in each time it is shown.</summary>
    public static SceneObject PoppingIn(this SceneObject thing) => thing.With(new StateMachine(new State("Popping", Popping)));

    /// <summary>
    /// Shared by Tab and OpenTab so that both have the same size and layout; the orange face then
    /// covers the slate one exactly when placed at the same point.
    /// </summary>
    private static SceneObject TabFace(Picture icon, Colour colour, out Label caption) =>
        Ui.Image(Theme.Key(new(224, 56), colour), 224, 56).Named("Tab")
            .Holding(Ui.Icon(icon, 40).At(-82, 2), Ui.Title(21, 160).At(22, 2).As(out caption));
}
