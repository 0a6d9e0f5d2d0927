namespace Kordane.Game;

/// <summary>The way to a screen-recording service. No platform of ours has one, so every request is declined.</summary>
public sealed class Recorder : Component
{
    public static Recorder? Instance;

    public bool isEnable, isAvailableVideo;

    public bool StartRecord() => false;

    public bool StopRecord() => false;

    public bool PauseRecord() => false;

    public bool ResumeRecord() => false;

    public bool TakeThumbnail() => false;

    public bool PlayRecord() => false;

    public bool ShareRecord() => false;

    public void SetThumbnail(Picture texture) { }

    public void OnReadyForRecording(bool enabled) => isEnable = enabled;

    public void OnUploadCompleted(string videoId) => isAvailableVideo = false;

    protected override void OnCreated() => Instance = this;
}
