/*
 * Keeps calls and routines as jobs in one list, which `RunDue` walks in the order they were added.
 * `Start` runs a routine at once, up to its first wait, while `Call` only queues. Cancelling just
 * marks a job as ended, and `RunDue` removes it after its walk, so running jobs may add or cancel
 * others.
 */
namespace Kordane.Engine;

/// <summary>Holds the delayed calls and the routines of all components.</summary>
internal sealed class Scheduler(Stage stage)
{
    private readonly List<Job> jobs = [];

    public void Call(Component owner, Action call, float delay, float period) =>
        jobs.Add(new Job(owner) { Call = call, Period = period, Due = stage.GameTime + delay, Frame = stage.FrameCount });

    public void Start(Component owner, IEnumerable<Wait> routine)
    {
        var job = new Job(owner) { Routine = routine.GetEnumerator() };
        jobs.Add(job);
        Run(job);
    }

    /// <summary>Ends the owner's delayed calls of one method, or of all methods.</summary>
    public void CancelCalls(Component owner, Action? call = null)
    {
        foreach (var job in jobs)
        {
            if (job.Owner == owner && job.Call is not null && (call is null || job.Call == call))
                job.HasEnded = true;
        }
    }

    public void StopRoutines(Component owner)
    {
        foreach (var job in jobs)
        {
            if (job.Owner == owner && job.Routine is not null)
                job.HasEnded = true;
        }
    }

    public void RunDue()
    {
        // Goes by index because a job may add to the list, which would break a foreach. The frame
        // check holds back calls added meanwhile, even with no delay.
        for (var i = 0; i < jobs.Count; i++)
        {
            var job = jobs[i];
            if (!job.HasEnded && job.Frame < stage.FrameCount && job.Due <= stage.GameTime + Stage.TimeTolerance)
                Run(job);
        }

        jobs.RemoveAll(static job => job.ReleaseIfEnded());
    }

    private void Run(Job job)
    {
        try
        {
            if (job.Call is { } call)
            {
                job.HasEnded = job.Period <= 0;
                // Counts from the last due time, so lateness does not add up: due at 1.0 with
                // period 0.5 and run at 1.02, it is next due at 1.5.
                job.Due += job.Period;
                call();
            }
            else if (job.Condition?.Invoke() != false)
            {
                // No condition counts as met; a false one is asked again at the next `RunDue`.
                Resume(job, job.Routine!);
            }
        }
        catch (Exception exception)
        {
            // A routine that throws ends, but a repeating call goes on.
            job.HasEnded |= job.Routine is not null;
            Log.Fault(exception);
        }
    }

    private void Resume(Job job, IEnumerator<Wait> routine)
    {
        if (!routine.MoveNext())
        {
            job.HasEnded = true;
            return;
        }

        job.Frame = stage.FrameCount;
        job.Due = stage.GameTime + routine.Current.Duration;
        job.Condition = routine.Current.Condition;
    }

    private sealed class Job(Component owner)
    {
        public readonly Component Owner = owner;
        public Action? Call;
        public IEnumerator<Wait>? Routine;
        public Func<bool>? Condition;
        public double Due;
        public float Period;
        public long Frame;
        public bool HasEnded;

        public bool ReleaseIfEnded()
        {
            if (HasEnded)
                Routine?.Dispose();
            return HasEnded;
        }
    }
}
