using static Kordane.Game.Modules;

namespace Kordane.Game;

/// <summary>A barrier on the road, centred on its object. It may drive at the hero.</summary>
public sealed class BarrierController : RoadPiece
{
    /// <summary>Barriers up to this length are left out of road that is laid under a cruising hero.</summary>
    private const float ShortBarrier = 3;

    private const float distancePlay = 70, HornHeight = 7, HornWidth = 5;

    public float lengthBarrier;

    /// <summary>Units each physics step at world speed 1; negative is towards the hero.</summary>
    public float speedMove;

    public float farMoreHide;
    public SceneObject? listLights;
    public SoundClip? audioHorn;
    public int percentPlay = 100;

    /// <summary>The horn has had its chance.</summary>
    private bool statusPlay;

    protected override float NearEnd => Owner.Position.Z - lengthBarrier / 2;

    protected override bool IsUnwanted => IsCruising && lengthBarrier <= ShortBarrier;

    public void ResetBarrier() => startNow = false;

    protected override void Appear()
    {
        listLights?.Hide();
        statusPlay = false;
    }

    protected override void OnPhysicsStep()
    {
        if (!startNow || !IsPlaying)
            return;

        var nearEnd = NearEnd;
        if (nearEnd <= rangeRunObj && speedMove != 0)
            Owner.Position += Vector3.UnitZ * (speedMove * speedGame);
        if (nearEnd <= -lengthBarrier - rangeHireBack - farMoreHide)
            Owner.Hide();
        else if (!statusPlay && Owner.Position.Z <= distancePlay)
            SoundHorn();
    }

    private void SoundHorn()
    {
        statusPlay = true;
        var gap = Vector3.Abs(mainCharacter.Position - Owner.Position);
        if (gap.Y < HornHeight && gap.X < HornWidth && Chance.Percent(percentPlay))
            PlayAudioClipFree(audioHorn);
    }
}
