namespace Kordane.Game;

/// <summary>Fills the chunk pool behind a progress bar, and then loads the game.</summary>
public sealed class LoadController : Component
{
    private const float PollSeconds = 0.02f;

    public string nameSceneLoad = "MainGame";
    public required SceneObject poolTerrains, poolOthers;
    public required PictureView imgProgress;
    public Colour colorStart = Colour.White, colorEnd = Colour.White;

    public void CallStart()
    {
        Modules.poolTerrains = poolTerrains;
        Modules.poolOthers = poolOthers;
        After(1, CallRun);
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
            After(1.2f, NextScene);
        else
            After(PollSeconds, CheckProgress);
    }

    private void NextScene()
    {
        CancelDelayedCalls();
        Stage.Load(nameSceneLoad);
    }
}
