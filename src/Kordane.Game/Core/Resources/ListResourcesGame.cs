/*
 * Copies its own fields, on its first frame, into the static fields of AllLanguages and Modules,
 * where the rest of the game reads them. Until then those fields keep their initial values. A
 * resource added here reaches the game only with a matching static field and an assignment in
 * OnFirstFrame.
 */
namespace Kordane.Game;

/// <summary>Hands the flags, fonts, icons, mission items and sounds of the scene to the shared state.</summary>
public sealed class ListResourcesGame : Component
{
    /// <summary>
    /// The order of listIconBonus must follow the numbers of Prize; a prize beyond its end gets no
    /// picture.
    /// </summary>
    public List<Picture> listIconLang = [], listIconItem = [], listIconBonus = [];
    public List<Font> listFontLangA = [], listFontLangB = [];
    public List<ListMissionsClass> listMissions = [];
    public List<ListChallengeClass> listChallenge = [];
    public Picture? iconHeadStart, iconScoreBooster, iconAvatarNull;
    /// <summary>
    /// The size of this pool limits how many one-shot sounds can overlap, and its first source is
    /// the one reused when all are busy.
    /// </summary>
    public List<SoundSource> audioSource = [];
    public SoundClip? audioBackgrond, audioRoadBonus, audioPlayBG;
    public SoundClip? audioButton, audioTapPlay, audioOpenBox, audioShowMessage, audioBonusText, audioEatBonusBox;
    public SoundClip? audioSwipeMove, audioSwipeUp, audioSwipeDown, audioUpSkis, audioRocket, audioCable, audioTrapoline;
    public SoundClip? audioCollider, audioColliderDie, audioSurprise, audioBrokenGlass, audioParReborn, audioParColSkis;

    protected override void OnFirstFrame()
    {
        AllLanguages.listIconLang = listIconLang;
        AllLanguages.listFontLangA = listFontLangA;
        AllLanguages.listFontLangB = listFontLangB;
        // The lists are handed over by reference, so a later change to their contents shows on
        // both sides, while assigning a new list here would not reach Modules.
        Modules.listIconItem = listIconItem;
        Modules.listIconBonus = listIconBonus;
        Modules.listMissions = listMissions;
        Modules.listChallenge = listChallenge;
        Modules.iconHeadStart = iconHeadStart;
        Modules.iconScoreBooster = iconScoreBooster;
        Modules.iconAvatarNull = iconAvatarNull;
        // Modules has no pool before this line, so PlayAudioClipFree stays silent until then.
        Modules.audioSource = audioSource;
        // A clip left null here is no error for one-shot sounds: PlayAudioClipFree returns without
        // playing.
        Modules.audioBackgrond = audioBackgrond;
        Modules.audioRoadBonus = audioRoadBonus;
        Modules.audioPlayBG = audioPlayBG;
        Modules.audioButton = audioButton;
        Modules.audioTapPlay = audioTapPlay;
        Modules.audioOpenBox = audioOpenBox;
        Modules.audioShowMessage = audioShowMessage;
        Modules.audioBonusText = audioBonusText;
        Modules.audioEatBonusBox = audioEatBonusBox;
        Modules.audioSwipeMove = audioSwipeMove;
        Modules.audioSwipeUp = audioSwipeUp;
        Modules.audioSwipeDown = audioSwipeDown;
        Modules.audioUpSkis = audioUpSkis;
        Modules.audioRocket = audioRocket;
        Modules.audioCable = audioCable;
        Modules.audioTrapoline = audioTrapoline;
        Modules.audioCollider = audioCollider;
        Modules.audioColliderDie = audioColliderDie;
        Modules.audioSurprise = audioSurprise;
        Modules.audioBrokenGlass = audioBrokenGlass;
        Modules.audioParReborn = audioParReborn;
        Modules.audioParColSkis = audioParColSkis;
        Stage.TargetFrameRate = 60;
    }
}
