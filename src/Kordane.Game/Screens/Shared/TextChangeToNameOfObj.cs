namespace Kordane.Game;

/// <summary>A diagnostic that logs each public method of the run time's text type.</summary>
public sealed class TextChangeToNameOfObj : Component
{
    protected override void OnFirstFrame()
    {
        foreach (var method in typeof(string).GetMethods())
        {
            var parameters = method.GetParameters().Select(parameter => parameter.ParameterType);
            Log.Info($"{method.ReturnType} {method.Name} ({string.Join(", ", parameters)})");
        }
    }
}
