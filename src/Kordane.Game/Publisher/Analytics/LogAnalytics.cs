namespace Kordane.Game;

/// <summary>Writes each event as a line in the log, unless the player declined on the consent form.</summary>
public sealed class LogAnalytics : IAnalytics
{
    public void Send(string name, params (string Name, int Value)[] parameters)
    {
        if (ConsentForm.WasDeclined)
            return;

        var details = parameters.Select(parameter => FormattableString.Invariant($" {parameter.Name}={parameter.Value}"));
        Log.Info($"Analytics event: {name}{string.Concat(details)}");
    }
}
