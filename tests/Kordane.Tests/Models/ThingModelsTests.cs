/*
 * Checks the generated meshes: the board picked by the code in use, the bounds of the barriers and
 * the letters.
 */
namespace Kordane.Tests;

public sealed class ThingModelsTests
{
    [Fact]
    public void TheBoardInUseFollowsTheChoiceWhenShownAgain()
    {
        using var game = new TestGame();
        Modules.codeSkisUse = "007";
        var board = Boards.InUse().Copy();
        var view = board.FindBelow<MeshView>()!;
        game.Show(board);
        Assert.Same(BoardModels.RockGuitar, view.Mesh);

        foreach (var code in (string[])["009", "unknown"])
        {
            // The mesh follows the code when the board is shown, so it has to be hidden and shown
            // again after each change. A code that names no board still gives one.
            board.Hide();
            Modules.codeSkisUse = code;
            board.Show();
            Assert.Same(BoardModels.Kareta, view.Mesh);
        }
    }

    [Fact]
    public void BarriersLookAsLargeAsTheyAre()
    {
        (Func<int, Mesh> Model, int Looks, Vector3 Size)[] barriers =
        [
            (BarrierModels.Hurdle, 4, new(4.4f, 2.2f, 1)),
            (BarrierModels.Overhead, 4, new(4.6f, 6.8f, 1)),
            (BarrierModels.Block, 4, new(4.4f, 6, 3)),
            (BarrierModels.Bus, 6, new(4.4f, 6, 18)),
            (BarrierModels.OncomingBus, 3, new(4.4f, 6, 18)),
            (BarrierModels.Ramp, 3, new(4.4f, 6, 18)),
        ];
        // A model stands on the ground with its origin at the middle of its base. A size of 4.4,
        // 2.2, 1 should therefore reach from (-2.2, 0, -0.5) to (2.2, 2.2, 0.5), give or take
        // 0.55.
        Assert.All(barriers, barrier => Assert.All(Enumerable.Range(0, barrier.Looks).Select(barrier.Model), mesh =>
        {
            Assert.InRange(Vector3.Distance(mesh.Max, barrier.Size * new Vector3(0.5f, 1, 0.5f)), 0, 0.55f);
            Assert.InRange(Vector3.Distance(mesh.Min, barrier.Size * new Vector3(-0.5f, 0, -0.5f)), 0, 0.55f);
        }));
    }

    /// <summary>
    /// A letter without a shape would come out with no triangles.
    /// </summary>
    [Fact]
    public void EveryLetterCanBeBuilt() =>
        Assert.All(Enumerable.Range('A', 26), letter => Assert.NotEqual(0, PickupModels.Letter((char)letter).TriangleCount));
}
