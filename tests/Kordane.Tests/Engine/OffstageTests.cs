/*
 * Checks that work started through Offstage.Run is refused the random source, the clock and the
 * stage. Each access is tried directly, from a task started inside the offstage work, and from a
 * plain task, with Failure turning the outcome into an exception or null.
 */
namespace Kordane.Tests;

public class OffstageTests
{
    [Fact]
    public void WorkOffstageCannotReachTheStageItsRandomSourceOrItsClockNorCanWorkThatItStarts()
    {
        using var game = new TestGame();
        Action[] reaches = [() => Chance.Range(0, 100), () => _ = Clock.Now, () => _ = Clock.LocalNow, () => _ = Stage.Current];

        foreach (var reach in reaches)
        {
            Assert.IsType<InvalidOperationException>(Failure(Offstage.Run(reach)));
            Assert.IsType<InvalidOperationException>(Failure(Offstage.Run(() => Task.Run(reach).Wait())));
            // A plain task may do the same, so the refusal comes from Offstage and not from
            // running on another thread.
            Assert.Null(Failure(Task.Run(reach)));
        }
    }

    private static Exception? Failure(Task work)
    {
        try
        {
            work.Wait();
            return null;
        }
        catch (AggregateException failure)
        {
            // Waiting wraps the error once per task, so the nested case arrives wrapped twice;
            // GetBaseException reaches the innermost one.
            return failure.GetBaseException();
        }
    }
}
