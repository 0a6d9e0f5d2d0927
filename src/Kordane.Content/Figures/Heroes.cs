/*
 * Turns the cast list into complete hero templates. Each costume is built into meshes once, in
 * Looks; Template then dresses a new skeleton in them and adds the collider, marker points,
 * controller, clips and shadow. A hero's place in Cast is its identity throughout: it picks the
 * look, price and sale sign, and gives the id and the note number.
 */
using System.Globalization;

namespace Kordane.Content;

/// <summary>The seven heroes, in the order of their descriptions in the text table.</summary>
public static class Heroes
{
    /// <summary>All heroes share one skeleton, and so one row in the table of each worn model.</summary>
    public const string CodeBody = "N01";

    /// <summary>
    /// Sizes the collider and sets the height of the ray point. It does not scale the figure.
    /// </summary>
    private const float Height = 3.6f;
    private const float Width = 1.6f;

    /// <summary>
    /// Must stay above Looks, whose initializer reads it. Moving an entry changes that hero's id
    /// and description; a new one is safest at the end.
    /// </summary>
    private static readonly (Func<Costume> Costume, int Cost, bool IsOnSale)[] Cast =
    [
        (Costumes.Max, 0, false),
        (Costumes.Stella, 2500, false),
        (Costumes.Tadita, 5000, true),
        (Costumes.Akio, 9000, false),
        (Costumes.Runubis, 15000, false),
        (Costumes.RockStar, 22000, true),
        (Costumes.Kiki, 30000, false),
    ];

    /// <summary>For each hero, the mesh of each bone by the bone's name. Every look covers the same bones.</summary>
    public static IReadOnlyList<IReadOnlyDictionary<string, Mesh>> Looks { get; } =
        [.. Cast.Select(hero => hero.Costume().ToLook())];

    /// <summary>A bare jointed figure, for any of the <see cref="HeroClips"/>.</summary>
    public static SceneObject Figure(int index) => Skeleton.Wearing(Looks[index]);

    public static List<SceneObject> Templates() => [.. Enumerable.Range(0, Cast.Length).Select(Template)];

    /// <summary>
    /// Every call makes new objects; only meshes, clips and the like are shared.
    /// </summary>
    private static SceneObject Template(int index)
    {
        var figure = Figure(index);
        var spareBoard = new SceneObject("SpareBoard").At(0, 0.02f, -0.47f).Turned(0, 0, -14)
            .With(new MeshView(GearModels.SpareBoard)).Hidden();
        // Hung on the chest so that it follows the back as the hero moves. It starts hidden, and
        // CheckUseSkis receives it below.
        spareBoard.SetParent(figure.FindDescendant(Bones.Chest)!);
        // Raised by half its height, because the hero's origin is at the feet.
        var collider = new SceneObject("Collider") { Layer = Layers.Hero }
            .At(0, Height / 2).Scaled(new Vector3(Width, Height, Width)).With(new Collider(ColliderShape.Capsule));
        var middle = new SceneObject("PointCheckRay").At(0, Height / 2);
        var feet = new SceneObject("PointShowHero");
        var player = new ClipPlayer();
        // Ids count from one while noteHero counts from zero: index 0 becomes "001" and index 6
        // "007".
        var hero = new HeroController
        {
            idHero = (index + 1).ToString("000", CultureInfo.InvariantCulture),
            codeBody = CodeBody,
            costHero = Cast[index].Cost,
            noteHero = index,
            iconSale = Cast[index].IsOnSale ? Icons.Sale : null,
            aniHero = player,
            myCollider = collider,
            pointCheckRay = middle,
            pointShowHero = feet,
            modelIdelStun = Performing(index, HeroClips.Dizzy),
            modelIdelWin = Performing(index, HeroClips.Victory),
            modelIdelLose = Performing(index, HeroClips.Sulk),
        };
        // Fills the clip fields of this controller. The clips themselves are the same for all
        // heroes.
        HeroClips.Teach(hero);
        Tuning.Apply(hero);
        return new SceneObject("Hero" + hero.idHero) { Layer = Layers.Hero }.Holding(collider, middle, feet, figure).With(
            hero,
            new Body(),
            player,
            new ShadowFixed { fakeShadow = BlobShadow.Template(), pointRaycast = middle },
            new CheckUseSkis { boneControllSkis = figure.FindDescendant(Bones.Board)!, meshShowSkis = spareBoard });
    }

    /// <summary>
    /// Each of the three menu figures is a separate skeleton with its own player, apart from the
    /// one that runs.
    /// </summary>
    private static SceneObject Performing(int index, Clip clip) => Figure(index).With(new ClipPlayer { FirstClip = clip });
}
