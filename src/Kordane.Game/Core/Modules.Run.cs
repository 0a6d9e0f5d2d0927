namespace Kordane.Game;

public static partial class Modules
{
    public const float StartSpeed = 0.78f;

    // Values of distanceEnemy.
    public const int ChaserCaught = 0, ChaserNear = 1, ChaserFar = 2;

    public static StatusGame statusGame = StatusGame.menu;
    public static int coinPlayer;
    public static float scorePlayer;
    public static int totalMysteryBox;
    public static int xPointPlayer = 1;

    /// <summary>The multiplier as it was before it was doubled.</summary>
    public static int numberXpoint = 1;

    /// <summary>Revives used in this run.</summary>
    public static int timeSaveMe;

    public static bool showScorePlay;
    public static bool autoTapPlay;

    /// <summary>A run has begun whose coins, score and resume point are not kept yet.</summary>
    public static bool isRunUnbanked;

    public static string nextPageOpenBox = "ShowAchievement";

    // Speeds.
    public static float speedGame = StartSpeed;
    public static float maxSpeedGame = 1.5f;
    public static float speedAddMoreUse = 1;
    public static float speedAddUseRocket = 2;
    public static float speedSlowCollider;
    public static float moreSpeedAni;
    public static float maxSpeedAni = 1.2f;

    public static int distanceEnemy = ChaserNear;
    public static int timeFarEnemy = 5;

    // Distances from the hero.
    public static float rangeReborn = 100;
    public static float rangeRunObj = 100;
    public static float rangeShowCoin = 50;
    public static float rangeTakeOff = 30;
    public static float rangeHireBack = 10;

    // The bonus road, and the road's slide after a crash.
    public static bool startBonusRoad;
    public static float timeShowChest = 1.5f;
    public static bool runAffterDownBonus;
    public static bool runGameOverEffect;
    public static bool getPointFirst;

    // Where the next run's road begins.
    public static int indexTypeTerrain;
    public static int indexRunTerrain;
    public static float pointRunTerrain;
    public static float pointHeroTerrain;
    public static string listCodeTerrain = "";

    public static int timeShowInterstitial = 2;
    public static int runTimeShowInterstitial;

    public static bool IsPlaying => statusGame == StatusGame.play;

    public static int RevivePrice => 1 << Math.Min(timeSaveMe, 30);

    public static void ResetGame()
    {
        statusGame = StatusGame.menu;
        speedGame = StartSpeed;
        distanceEnemy = ChaserNear;
        allowUseHoverbike = true;
        startBonusRoad = showScorePlay = startViewOnline = isRunUnbanked = false;
        scorePlayer = oldTime = coinPlayer = timeSaveMe = totalMysteryBox = 0;
        xPointPlayer = numberXpoint = 1;
        ClearCrash();
        ResetMissions();
        ResetChallenge();
        listResources.Get<LoadListEnemy>().CallStart();

        SceneObject[] panels =
        [
            panelHighScoreNow, panelViewEnemy, panelBonus, panelBGEffectBonus,
            panelTextEffectBonus, panelTextEffectWinLose, parentResultOnline,
        ];
        foreach (var panel in panels)
            panel.Hide();

        Tutorial.Reset();
        containButtonBuy.DestroyChildren();
        containMesItems.DestroyChildren();
        ShowMultiplier();
        SkyItems.ResetAllItems();
    }

    /// <summary>Pays for a revive. Changes nothing when the player is short of keys.</summary>
    public static bool HandleReborn()
    {
        if (totalKey < RevivePrice)
            return false;

        totalKey -= RevivePrice;
        SaveKey();
        RebornPlayer();
        return true;
    }

    public static void RebornPlayer()
    {
        Hero.ResetItemUse();
        RebornGame();
        Hero.ReStart();
        parReborn.Get<ParticleEmitter>().Play();
        PlayAudioClipFree(audioParReborn);
        ClearRoadAroundHero();
        Hero.statusHero = StatusHero.run;
    }

    public static void RebornGame()
    {
        PlayAudioClipLoop(audioBackgrond, _heroCamera.Owner);
        statusGame = StatusGame.play;
        distanceEnemy = ChaserFar;
        timeSaveMe++;
        ClearCrash();
    }

    /// <summary>Takes away the barriers and pickups within reach, but not the walls, gates and tunnel marks.</summary>
    public static void ClearRoadAroundHero()
    {
        foreach (var collider in Stage.Current.Physics.Within(mainCharacter.Position, rangeReborn * speedGame, []))
        {
            if (collider.Owner.Find<BarrierInformation>() is { neverDestroy: false, parentBarrier: { } barrier })
            {
                barrier.Get<BarrierController>().ResetBarrier();
                barrier.Hide();
            }

            var item = collider.Owner.Find<ItemInformation>();
            if (item is { typeItem: not (TypeItems.nextGate or TypeItems.startTunner or TypeItems.endTunner) })
                item.Withdraw();
        }
    }

    public static void CheckShowAds() =>
        runTimeShowInterstitial = runTimeShowInterstitial < timeShowInterstitial - 1 ? runTimeShowInterstitial + 1 : 0;

    public static void HandleGameOver()
    {
        showScorePlay = true;
        if (BankRun())
            SwitchPage(containMainGame, containHighScore);
        else
            ShowBoxesOrResults(containMainGame);
    }

    /// <summary>Keeps the resume point, the run's coins and a better score.</summary>
    /// <returns>The run set a new best score.</returns>
    public static bool BankRun()
    {
        isRunUnbanked = false;
        using var together = SaveLoadData.Together();
        UpdateIndexRunTerrain();
        Grant(Prize.Coins, coinPlayer);
        if (scorePlayer <= totalScore)
            return false;

        totalScore = scorePlayer;
        SaveScore();
        return true;
    }

    /// <summary>A game that ends in the middle of a run keeps what Home from the pause box would: not the mystery boxes.</summary>
    public static void BankUnfinishedRun()
    {
        if (isRunUnbanked)
            BankRun();
    }

    /// <summary>The mystery boxes of the run are opened on the way to the results.</summary>
    public static void ShowBoxesOrResults(SceneObject from)
    {
        if (totalMysteryBox > 0)
            nextPageOpenBox = "ShowAchievement";
        SwitchPage(from, totalMysteryBox > 0 ? containOpenBox : containAchievement);
    }

    public static void UpdateIndexRunTerrain()
    {
        var point = Road.GetPointRunTerrain();
        if (point.Y.Rounded() < 0)
            return;

        using var together = SaveLoadData.Together();
        (indexTypeTerrain, indexRunTerrain) = (point.X.Rounded(), point.Y.Rounded());
        (pointRunTerrain, pointHeroTerrain) = (point.Z, point.W);
        listCodeTerrain = Road.listCodeTerrain;
        SaveIndexTypeTerrain();
        SaveIndexRunTerrain();
        SavePointRunTerrain();
        SavePointHeroTerrain();
        SaveCodeRunTerrain();
    }

    private static void ClearCrash()
    {
        speedAddMoreUse = 1;
        useSkis = usePower = useMagnet = useRocket = useJumper = useXPoint = useCable = useBonus = false;
        runGameOverEffect = getPointFirst = false;
        panelCrackGlass.Hide();
    }
}
