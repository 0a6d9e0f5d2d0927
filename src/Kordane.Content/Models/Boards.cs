/*
 * Turns the table of boards into scene objects: Templates makes one complete board for each row,
 * and InUse makes a single board whose look can be switched between all the rows. Both read the
 * same Range, whose first row is the look that InUse starts with. A row's position also becomes
 * its noteSkis, so moving a row changes more than the order of the list.
 */
namespace Kordane.Content;

/// <summary>The hoverboards that a player can own.</summary>
public static class Boards
{
    /// <summary>In the order of their descriptions.</summary>
    private static readonly (string Code, Mesh Mesh, float Cost, bool IsOnSale)[] Range =
    [
        ("001", BoardModels.Tourister, 0, false),
        ("002", BoardModels.Outspace, 1500, false),
        ("003", BoardModels.Splitex, 2500, false),
        ("004", BoardModels.Speedster, 4000, true),
        ("005", BoardModels.Impedus, 6000, false),
        ("006", BoardModels.HunnyBunny, 8000, false),
        ("007", BoardModels.RockGuitar, 11000, true),
        ("008", BoardModels.WingsOfHorus, 15000, false),
        ("009", BoardModels.Kareta, 20000, false),
        ("010", BoardModels.TurboSport, 25000, false),
    ];

    /// <summary>
    /// Each call builds new objects over the same shared meshes, in the order of Range.
    /// </summary>
    public static List<SceneObject> Templates() => [.. Enumerable.Range(0, Range.Length).Select(Template)];

    /// <summary>The board in use, at the size of a pickup and tilted to show its deck. It may be spun about y.</summary>
    public static SceneObject InUse()
    {
        // All the looks share this one material.
        Material material = new();
        // The changer is not placed under the board; AddChangeMesh only refers to it through
        // objectCheck.
        var changer = new SceneObject("Change look").With(new ChangeMeshHoverboard
        {
            listHoverboard = [.. Range.Select(board => new SetupMeshHoverboard(board.Code, board.Mesh, material))],
        });
        // Tilt and scale sit on the inner object, so spinning the outer one about y leaves them
        // intact.
        return new SceneObject("Board in use").Holding(new SceneObject("Look").Turned(-40, 90, -65).Scaled(0.8f)
            .With(new MeshView(Range[0].Mesh), new AddChangeMesh { objectCheck = changer }));
    }

    /// <summary>
    /// Holding must come before With, because its out variables supply the emitters that
    /// PlaySparksSkis takes.
    /// </summary>
    private static SceneObject Template(int index)
    {
        var (code, mesh, cost, isOnSale) = Range[index];
        // The sparks are placed by the bounds of the mesh, so they sit at its widest point, wings
        // and turbines included, not at the edge of the deck.
        return new SceneObject($"Board {code}")
            .Holding(
                Sparks("Left sparks", mesh.Min.X).As<ParticleEmitter>(out var left),
                Sparks("Right sparks", mesh.Max.X).As<ParticleEmitter>(out var right),
                new SceneObject("Trail").At(0, -0.2f, -1.6f)
                    .With(new ParticleEmitter(Particles.BoardTrail) { PlaysWhenShown = true }))
            .With(
                new MeshView(mesh),
                new SkisController { idSkis = code, costSkis = cost, noteSkis = index, iconSale = isOnSale ? Icons.Sale : null },
                new ItemAddHero { setupItem = [new(Heroes.CodeBody, "Board", Vector3.Zero, Vector3.Zero, Vector3.One)] },
                new PlaySparksSkis { parLeft = left, parRight = right },
                Tuning.Magnet(TypeMagnet.hoverboard));
    }

    /// <summary>
    /// The emitter is not set to play when shown, unlike that of the trail.
    /// </summary>
    private static SceneObject Sparks(string name, float x) =>
        new SceneObject(name).At(x, -0.1f).With(new ParticleEmitter(Particles.WallSparks));
}
