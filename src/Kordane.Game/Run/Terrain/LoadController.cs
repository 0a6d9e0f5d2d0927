namespace Kordane.Game;

/// <summary>Fills the chunk pool behind a progress bar, and then loads the game.</summary>
public sealed class LoadController : Component
{
    /// <summary>The pauses before the pool is started and after it is full.</summary>
    public const float StartSeconds = 1, EndSeconds = 1.2f;

    private const float PollSeconds = 0.02f;

    public string nameSceneLoad = "MainGame";
    public required SceneObject poolTerrains, poolOthers;
    public required PictureView imgProgress;
    public Colour colorStart = Colour.White, colorEnd = Colour.White;

    public void CallStart()
    {
        Modules.poolTerrains = poolTerrains;
        Modules.poolOthers = poolOthers;
        After(StartSeconds, CallRun);
    }

    private void CallRun()
    {
        poolTerrains.Get<CreatePoolTerrains>().CallStart();
        After(PollSeconds, CheckProgress);
    }

    private void CheckProgress()
    {
        imgProgress.Fill = poolTerrains.Get<CreatePoolTerrains>().GetPercent();
        imgProgress.Tint = Colour.Blend(colorStart, colorEnd, imgProgress.Fill);
        if (imgProgress.Fill >= 1)
            After(EndSeconds, NextScene);
        else
            After(PollSeconds, CheckProgress);
    }

    private void NextScene()
    {
        CancelDelayedCalls();
        Stage.Load(nameSceneLoad);
    }
}
