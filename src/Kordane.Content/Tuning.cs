namespace Kordane.Content;

/// <summary>How the game feels: the values that the scenes lay over the components' own defaults.</summary>
public static class Tuning
{
    public const float LaneWidth = 5;

    /// <summary>The height of the sky trail. A flying hero's middle is level with it.</summary>
    public const float SkyTrail = 27;

    /// <summary>How far behind the hero the guard treads in the hero's steps while he is near.</summary>
    public const float ChaserGap = 7;

    public static readonly Vector3 CameraOffset = new(0, 9.5f, -11.5f);
    public static readonly Vector3 CameraAngles = new(20, 0, 0);
    public static readonly Vector2 Fog = new(80, 160);

    public static HeroController Apply(HeroController hero)
    {
        hero.moveLeftRight = LaneWidth;
        hero.speedMoveLeftRight = 14;
        hero.speedMoveBack = 10;
        hero.speedJumpNormal = 11;
        hero.speedJumpPower = 14;
        hero.timeFallNormal = 0.24f;
        hero.jumpRocketHeight = hero.jumpJumperHeight = hero.jumpCableHeight = SkyTrail - 1.8f;
        hero.speedJumpRocket = hero.speedJumpCable = 16;
        hero.speedJumpJumper = 19;
        hero.speedJumpBonus = 10;
        hero.balloonHeight = 60;
        hero.speedBalloonFly = 14;
        hero.timeFlying = 0.3f;
        return hero;
    }

    public static EnemyController Apply(EnemyController chaser)
    {
        // Low at the foot of the view, where the camera looks down past his cap at the hero's feet.
        chaser.pointZNear = -ChaserGap;
        (chaser.heightStanding, chaser.heightDucking) = (4.05f, 1.8f);

        // Just out of sight below the view, so that he drops back, and comes up, quickly.
        chaser.pointZFar = -9;
        chaser.numEditSpeed = 1.2f;
        return chaser;
    }

    public static TerrainController Apply(TerrainController road)
    {
        road.numEditSpeed = 40;
        road.stepSpeedMove = 0.008f;
        road.destanShowMore = 16;
        return road;
    }

    public static MagnetController Magnet(TypeMagnet kind) => new()
    {
        typeMagnet = kind,
        radiusMagnet = kind == TypeMagnet.magnet ? 17 : 12,
        speedMove = 1.3f,
        radiusEnd = 1.3f,
    };
}
