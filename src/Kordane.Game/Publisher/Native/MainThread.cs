namespace Kordane.Game;

/// <summary>Lets any thread have work done on the main one, in order of arrival. Calls with a parameter go first.</summary>
public sealed class MainThread : Component
{
    private static readonly List<CallInfo> calls = [];
    private static readonly List<Func> functions = [];
    private static readonly Lock callsLock = new(), functionsLock = new();

    public delegate void Func();

    public delegate void Function(object parameter);

    public static void Call(Func func)
    {
        lock (functionsLock)
            functions.Add(func);
    }

    public static void Call(Function func, object parameter)
    {
        lock (callsLock)
            calls.Add(new(func, parameter));
    }

    protected override void OnFirstFrame()
    {
        lock (callsLock)
            calls.Clear();
        lock (functionsLock)
            functions.Clear();
    }

    // A routine would stand still at time scale 0, and so never run the entry that is to end the pause.
    protected override void OnFrame()
    {
        Drain(calls, callsLock, static call => call.Execute());
        Drain(functions, functionsLock, static function => function());
    }

    private static void Drain<T>(List<T> entries, Lock guard, Action<T> run) where T : class
    {
        while (TakeFirst(entries, guard) is { } entry)
        {
            try
            {
                run(entry);
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
            }
        }
    }

    private static T? TakeFirst<T>(List<T> entries, Lock guard) where T : class
    {
        lock (guard)
        {
            if (entries is not [var first, ..])
                return null;

            entries.RemoveAt(0);
            return first;
        }
    }

    private sealed record CallInfo(Function func, object parameter)
    {
        public void Execute() => func(parameter);
    }
}
