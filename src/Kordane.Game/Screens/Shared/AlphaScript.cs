namespace Kordane.Game;

public static class AlphaScript
{
    /// <summary>Shows an object and fades its label or picture.</summary>
    /// <param name="easeType">A curve from 0 to 1.</param>
    /// <param name="objActive">The object stays shown afterwards.</param>
    public static void AlphFade(
        SceneObject tweenObj, float alphaTo, float tweenTime, float delayTime, Func<float, float> easeType, bool objActive) =>
        tweenObj.Add(new AlphaTween()).ApplyAlphaTween(alphaTo, tweenTime, delayTime, easeType, objActive);
}
