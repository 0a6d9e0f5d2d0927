/*
 * Lays out the page where a gift box opens, and defines the motion of box, flare and prize. Layout
 * creates the page component with the box, the effects and a model for each kind of prize, then
 * builds the visible set around an empty holder named Prize. Box, aura and prize holder each get a
 * state machine from Opener, and these share one trigger, so a single signal can start the burst,
 * the flare and the rise together.
 */
namespace Kordane.Content;

/// <summary>A gift box that hops on a podium at night, and bursts into a prize.</summary>
internal static class MysteryBoxPage
{
    private const float PrizeHeight = 2.4f;

    /// <summary>
    /// Key times are fractions of the clip, not seconds: the hop from 0.15 to 0.45 takes 0.21 s to
    /// 0.63 s of the 1.4 s. The lid is a child of the box, so its own move adds to the hop, and
    /// starting 0.1 later makes it seem to lag behind.
    /// </summary>
    private static readonly Clip Hopping = new Clip("Hopping", 1.4f)
        .Move(Clip.Self, Curves.Keys((0.15f, Vector3.Zero), (0.3f, new(0, 0.5f, 0)), (0.45f, Vector3.Zero)))
        .Turn(Clip.Self, time => new(0, 0, time is > 0.15f and < 0.45f ? 5 * Curves.Wave((time - 0.15f) / 0.3f, cycles: 2) : 0))
        .Move("Lid", Curves.Keys((0.25f, Vector3.Zero), (0.4f, new(0, 0.3f, 0)), (0.55f, Vector3.Zero)));

    /// <summary>
    /// The box is squashed flat by 0.3, and only then does the lid fly off, 4 up and 1 sideways
    /// while tilting by 30 degrees. The box ends at 1.1 times its size, not at 1.
    /// </summary>
    private static readonly Clip Bursting = new Clip("Bursting", 0.4f)
        .Stretch(Clip.Self, Curves.Keys(
            (0, Vector3.One), (0.3f, new(1.2f, 0.7f, 1.2f)), (0.6f, new(0.92f, 1.15f, 0.92f)), (1, new(1.1f))))
        .Move("Lid", Curves.Keys((0.3f, Vector3.Zero), (1, new(1, 4, 0))))
        .Turn("Lid", Curves.Keys((0.3f, Vector3.Zero), (1, new(0, 0, 30))));

    /// <summary>
    /// Overshoots to 1.9 and settles at 1.7, so the flare stays larger than it was before opening.
    /// </summary>
    private static readonly Clip Flaring = new Clip("Flaring", 0.4f).Scale("Flare", Curves.Keys((0, 1f), (0.6f, 1.9f), (1, 1.7f)));
    private static readonly Clip Rising = new Clip("Rising", 0.45f).Scale(Clip.Self, Curves.Keys((0, 0.2f), (0.6f, 1.2f), (1, 1f)));
    private static readonly Clip Floating = new Clip("Floating", 2.4f)
        .Move(Clip.Self, time => new(0, 0.14f * Curves.Wave(time), 0));

    public static SceneObject Layout()
    {
        // The 0.4 of timeCreateItem equals the length of Bursting and Flaring; check the three
        // together when changing one.
        var page = new PageOpenMysteryBox
        {
            timeCreateItem = 0.4f,
            mysteryBox = Box(),
            effectAura = Ui.Screen("Aura", -1, Ui.Group("Flare", PageFrame.Rays(520, Theme.Gold.WithAlpha(0.6f))).At(0, 10))
                .With(Opener(new("Waiting"), Flaring)),
            effectExplosion = new SceneObject("Burst").At(0, 1.8f, 0)
                .With(new ParticleEmitter(Particles.BoxBurst) { PlaysWhenShown = true },
                    new DestroyParticle { sound = Sounds.Burst }),
            listItemBonus =
            [
                Model(Prize.Coins, PickupModels.CoinPile, least: 150, most: 900),
                Model(Prize.Keys, PickupModels.Key, least: 1, most: 2),
                Model(Prize.Hoverboards, PickupModels.Hoverboard, least: 1, most: 3),
                Model(Prize.HeadStarts, PickupModels.FlyingMat, least: 1, most: 2),
                Model(Prize.ScoreBoosters, PickupModels.ScoreBooster, least: 1, most: 1),
            ],
        };
        return PageFrame.Container("MysteryBox",
            PageFrame.Camera(page, origin: new(0, -120), zoom: 62, pitch: 16),
            PageFrame.Backdrop(Backdrops.Night),
            PageFrame.Podium().Scaled(1.15f),
            new SceneObject("Prize").At(0, PrizeHeight, 0)
                .With(Opener(new("Floating", Floating) { Loops = true }, Rising, thenRests: true))
                .As(out page.containItemBonus),
            Ui.Screen("Screen", 0,
                PageFrame.Counter(Icons.Key, 120, out page.textKey).At(-162, PageFrame.TopBar),
                PageFrame.Counter(Icons.MysteryBox, 104, out page.textBox).At(-28, PageFrame.TopBar),
                PageFrame.Counter(Icons.Coin, 180, out page.textCoin).At(140, PageFrame.TopBar),
                Ui.Title(42, 440, colour: Theme.Gold).At(0, 245).PoppingIn().As(out page.textTitleItem),
                Note().At(0, -270).As(out page.textNoteItem),
                PageFrame.TapPrompt(out page.textStatus),
                Ui.Cover(Colour.White).Hidden().As(out page.flash),
                Ui.TapAnywhere(page.TapScene)));
    }

    /// <summary>
    /// Makes a machine that starts in the rest state and has an Opening state on the shared
    /// trigger. With thenRests, Opening names the rest state as its next, so the prize rises and
    /// then floats; box and aura name none, as they must not go back to hopping or waiting.
    /// </summary>
    private static StateMachine Opener(State rest, Clip opening, bool thenRests = false) =>
        new(rest, new State("Opening", opening) { Trigger = Boxes.OpenTrigger, Next = thenRests ? rest.Name : null });

    /// <summary>
    /// The clips find the child by the name Lid, so renaming it here would leave the lid still
    /// while the box hops and bursts.
    /// </summary>
    private static SceneObject Box() => new SceneObject("Box").Turned(0, 28, 0)
        .With(new MeshView(PickupModels.GiftBase), Opener(new("Hopping", Hopping) { Loops = true }, Bursting))
        .Holding(new SceneObject("Lid").With(new MeshView(PickupModels.GiftLid)));

    /// <summary>
    /// The prize's enum value is stored as indexInfo, so reordering Prize changes the numbers that
    /// the models carry.
    /// </summary>
    private static SceneObject Model(Prize prize, Mesh mesh, int least, int most) => new SceneObject(prize.ToString())
        .Turned(0, -55, 0).Scaled(1.2f)
        .With(new MeshView(mesh), new Rotate(), new ItemBonusInformation { indexInfo = (int)prize, valueItem = new(least, most) });

    /// <summary>
    /// Ui.Title hands back the scene object, and wrapping is set on its label, hence the out
    /// variable.
    /// </summary>
    private static SceneObject Note()
    {
        var note = Ui.Title(21, 450).Sized(450, 70).As(out Label label);
        label.Wraps = true;
        return note;
    }
}
