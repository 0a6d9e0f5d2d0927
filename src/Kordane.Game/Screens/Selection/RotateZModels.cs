namespace Kordane.Game;

/// <summary>Rolls a model about its length while its thumbnail is the chosen one.</summary>
public sealed class RotateZModels : Component
{
    public float speedRotate = 100;
    public bool startStatus;
    public Vector3 originAngle;

    public void StartRotate() => startStatus = true;

    public void StopRotate()
    {
        startStatus = false;
        Owner.Angles = originAngle;
    }

    protected override void OnPhysicsStep()
    {
        if (startStatus)
            Owner.Turn(new(0, 0, speedRotate * Clock.Step));
    }
}
