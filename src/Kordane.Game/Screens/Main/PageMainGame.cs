/*
 * Takes the scene from the menu into a run and back. ResetGame rebuilds the menu and the hero;
 * ClickPlayGame fires the trigger that sends the camera off, and the camera's clip then calls
 * StartMainGame. That begins the run-in, which OnFrame moves along until the hero's clip has
 * played out, and EndRunIn hands control to the player. Modules.statusGame follows these steps
 * through start to play, and other code reads it, so the order matters.
 */
namespace Kordane.Game;

/// <summary>The hub of the game scene: it shows the menu, starts runs and brings the scene back afterwards.</summary>
public sealed partial class PageMainGame : Component
{
    public const string ResetTrigger = "TriReset", PlayTrigger = "TriPlay";

    private const float RunInSpeed = 7.5f;
    private const float HeroLift = 0.3f;
    private const float ChallengeSeconds = 2;

    /// <summary>
    /// Set in OnCreated, so it is null until the page exists; boxes reach the page through it.
    /// </summary>
    public static PageMainGame? Instance;

    public SceneObject containUIMenu = null!, containUIPlay = null!, parentCam = null!;
    public SceneObject butShareVideo = null!, buttonRecord = null!, buttonPause = null!;
    public PictureView idolSprite = null!;

    /// <summary>How the hero is turned in the menu, and in the run.</summary>
    public Quaternion tempRotForIntro = Quaternion.Identity, tempRotResetForIntro = Quaternion.Identity;

    /// <summary>The chaser.</summary>
    public SceneObject? createEnemyLeft;

    // The hero's run-in.
    private bool mesAniStart;
    /// <summary>
    /// The length of the hero's clip and the time played so far, both in seconds; the run-in ends
    /// when the second reaches the first.
    /// </summary>
    private float timeAniStart = 1, runTimeAniStart;
    private Vector3 pointHeroTarget;

    public void ResetGame()
    {
        parSpeedFly.Get<ParticleEmitter>().Stop();
        Modules.SetStatusButShareVideo(butShareVideo);
        ButtonStopRecord();
        containUIMenu.Show();
        containUIPlay.Hide();
        textCoinPlay.Text = "0";
        Modules.PlayAudioClipLoop(Modules.audioBackgrond, Owner);
        Owner.Get<StateMachine>().Fire(ResetTrigger);
        Owner.Get<StateMachine>().Enabled = true;

        containMainGame.Show();
        SceneObject[] otherPages = [containHeroConstruct, containAchievement, containShopItem, containHighScore, containOpenBox];
        foreach (var page in otherPages)
            page.Hide();
        Owner.Get<MissionsController>().StartShowMessage(false);
        Owner.Get<ChallengeController>().StartShowMessage(false);
        ShowTotals();

        // A help panel still waiting from a tutorial run that was cut short would otherwise open
        // over the menu.
        Cancel(DelayHelp);
        Modules.ResetGame();
        Modules.Road.ResetTerrain();
        Modules.FollowCamera.CallStart();
        Owner.Get<ChangeHeightFog>().ResetValue();
        Owner.Get<ChangeHeightFog>().Enabled = false;
        CreateCharacters();
        // Comes last, because an automatic start replaces the menu music and fires the play
        // trigger after the reset trigger.
        CheckTapNow();
    }

    public void CreateCharacters()
    {
        parentCam.Position = new(0, Modules.pointHeroTerrain, 0);

        // A hero that waits behind the title scene is replaced by one that waits there too, or the two would stand as one.
        var waitsOutOfSight = false;
        if (Modules.mainCharacter.Exists())
        {
            // Read before the old hero is destroyed, as the new one takes over whether it is
            // visible.
            waitsOutOfSight = !Modules.mainCharacter.IsActive;
            Modules.mainCharacter.Get<ShadowFixed>().RemoveShadow();
            Modules.mainCharacter.Destroy();
        }

        // The hero in use must have a template; a code without one fails here.
        var hero = Modules.mainCharacter = Modules.FindHeroTemplate(Modules.codeHeroUse)!.Owner.Copy(containMainGame);
        hero.SetActive(!waitsOutOfSight);
        (hero.Rotation, hero.Position) = (tempRotForIntro, new(0, Modules.pointHeroTerrain + HeroLift, 0));
        Modules.Hero.CallAniMenu(Modules.Hero.aniIdleMenu, 1, loopAni: true);
        Modules.Hero.mySkis = Modules.FindBoardTemplate(Modules.codeSkisUse)!.Owner;
        createEnemyLeft?.Destroy();
    }

    public void CheckTapNow()
    {
        if (!Modules.autoTapPlay)
            return;

        // Cleared before the run starts, so that one request starts one run and the next reset
        // stays in the menu.
        Modules.autoTapPlay = false;
        ClickPlayGame(playAudio: false);
    }

    /// <summary>
    /// The title scene sends its rat off, hides the menu, and calls <see cref="ClickPlayGame"/> in time. That plays the tap's sound,
    /// the only one.
    /// </summary>
    public void ClickTapToPlayIntro() => IntroAnimation.Instance!.StartIntroAnimation();

    public void ClickPlayGame(bool playAudio)
    {
        // Undoes the menu pose that CreateCharacters gave the hero, so that he faces the way of
        // the run.
        Modules.mainCharacter.Rotation = tempRotResetForIntro;
        Modules.audioBackgrond = Modules.audioPlayBG;
        Modules.PlayAudioClipLoop(Modules.audioBackgrond, Owner);
        if (playAudio)
            Modules.PlayAudioClipFree(Modules.audioTapPlay);
        Owner.Get<StateMachine>().Fire(PlayTrigger);
    }

    /// <summary>Called by the camera's clip as it leaves the menu.</summary>
    public void StartMainGame()
    {
        Modules.statusGame = StatusGame.start;
        Modules.isRunUnbanked = true;
        SetupCharacterStart();
    }

    public void ShowMissionsChallenge()
    {
        if (Modules.HasMission)
        {
            // The values are refreshed before the panel shows, so that it does not open with those
            // of an earlier run.
            Modules.UpdateValueMissions();
            panelMissions.Show();
        }

        if (Modules.HasChallenge)
        {
            Modules.UpdateValueChallenge();
            panelChallenge.Show();
            // The challenge panel hides itself after two seconds; the missions panel gets no such
            // timer here.
            After(ChallengeSeconds, AudoHideChallenge);
        }
    }

    protected override void OnCreated()
    {
        Instance = this;
        (originSwipeDistX, originSwipeDistY) = (minSwipeDistX, minSwipeDistY);
        // Follows the copying of the laid-out swipe distances, which must be kept before the
        // player's sensitivity is applied to them.
        Modules.UpdateValueSensitivity();
        Publish();
        ChangeAllLanguage();
    }

    /// <summary>The player may have spent or won something on the page that he comes back from.</summary>
    protected override void OnEnabled() => ShowTotals();

    protected override void OnFirstFrame()
    {
        // Runs for as long as the page does; EffectAddSkisKeys itself ignores the times outside
        // the menu.
        Every(CounterPeriod, EffectAddSkisKeys, firstAfter: CounterPeriod);
        buttonRecord.Get<ButtonStatus>().SetEnabled(Recorder.Instance!.isEnable);
        ResetGame();
    }

    protected override void OnFrame()
    {
        if (Stage.Input.BackPressed)
            BackAction.RunTopmost();

        // While the game is paused, a press is let go so that a drag from before the pause cannot
        // become a swipe after it, and the run-in stands still.
        if (Clock.Scale == 0)
            InputButtonUp();
        else if (mesAniStart && runTimeAniStart >= timeAniStart)
            EndRunIn();
        else if (mesAniStart)
            RunIn();
    }

    private static void SetupCharacterPlay()
    {
        Modules.Hero.SetupShowMenu(0);
        Modules.Hero.ReStart();
    }

    private void SetupCharacterStart()
    {
        var hero = Modules.Hero;
        Modules.PlayAudioClipFree(Modules.audioSurprise);
        Modules.RemoveModelUseItem(hero.Owner, Worn.Board);
        // Remembered before the next step moves the hero to his starting mark, since this is where
        // the run-in must bring him back.
        pointHeroTarget = hero.Owner.Position;
        // The mark gives the place along the ground, but the height comes from the terrain.
        hero.Owner.Position = hero.pointShowHero.Position with { Y = Modules.pointHeroTerrain };
        foreach (var prop in hero.listObjectHide)
            prop.Hide();

        // The clip plays once and its length sets how long the run-in lasts.
        timeAniStart = hero.CallAniMenu(hero.aniOhNoMenu, 1, loopAni: false);
        runTimeAniStart = 0;
        mesAniStart = true;
    }

    private void RunIn()
    {
        // At 7.5 units a second, a clip of 2 seconds covers up to 15 units.
        Modules.mainCharacter.Position = Modules.mainCharacter.Position.MovedTowards(pointHeroTarget, RunInSpeed * Clock.Delta);
        runTimeAniStart += Clock.Delta;
    }

    private void EndRunIn()
    {
        mesAniStart = false;
        // Frame times seldom add up to the exact distance, and a short clip may end before the
        // hero arrives, so he is put on the target.
        Modules.mainCharacter.Position = pointHeroTarget;
        Modules.statusGame = StatusGame.play;
        containUIPlay.Show();
        buttonPause.Get<ButtonStatus>().Enable();
        CreateButtonItemBuys();
        SetupCharacterPlay();
        After(RivalLookSeconds, CheckAvatarEnemy);
        // Both panels are cleared first, so that a tutorial run shows neither and another run only
        // those that apply.
        panelMissions.Hide();
        panelChallenge.Hide();
        if (!Modules.InTutorial)
        {
            ShowMissionsChallenge();
            return;
        }

        Modules.SetAllowHoverbike(false);
        // The guide waits a second into the run; ResetGame cancels the wait.
        After(1, DelayHelp);
    }

    private void AudoHideChallenge() => panelChallenge.Hide();

    /// <summary>The tutorial keeps the panel's text up to date, also for a player who has swiped before it shows.</summary>
    private void DelayHelp()
    {
        panelGameGuide.Show();
        Modules.distanceEnemy = Modules.ChaserFar;
    }
}
