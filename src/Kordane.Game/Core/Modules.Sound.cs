/*
 * Plays sound in two ways: a loop on a source that belongs to a scene object, and one-shot sounds
 * on a shared pool of sources. Coin sounds also pass through a limiter that uses the two times and
 * the pitch kept here between calls.
 */
namespace Kordane.Game;

public static partial class Modules
{
    private const float ShortestCoinGap = 0.1f;
    private const float CoinStreakGap = 0.5f;

    /// <summary>The pool for one-shot sounds.</summary>
    public static List<SoundSource>? audioSource;

    public static SoundClip? audioBackgrond, audioRoadBonus, audioPlayBG;
    public static SoundClip? audioButton, audioTapPlay, audioOpenBox, audioShowMessage, audioBonusText, audioEatBonusBox;
    public static SoundClip? audioSwipeMove, audioSwipeUp, audioSwipeDown, audioUpSkis, audioRocket, audioCable, audioTrapoline;
    public static SoundClip? audioCollider, audioColliderDie, audioSurprise, audioBrokenGlass, audioParReborn, audioParColSkis;

    public static float maxPitchCoin = 0.75f;
    public static float minPitchCoin = 0.5f;
    public static float pitchCoin = 0.75f;
    public static float numChangePith = 0.02f;

    /// <summary>When a coin last changed the pitch; 0 before the first of a run.</summary>
    public static float oldTime;

    /// <summary>
    /// When a coin sound was last let through; ResetGame clears oldTime but not this.
    /// </summary>
    public static float oldTimePlayCoin;

    public static void PlayAudioClipLoop(SoundClip? audio, SceneObject tran)
    {
        // Reusing the object's source makes a new loop replace the old one instead of playing over
        // it.
        var source = tran.Find<SoundSource>() ?? tran.Add(new SoundSource());
        (source.Clip, source.Volume, source.Loops) = (audio, volumeBackground, true);
        source.Play();
    }

    /// <param name="typeCoin">Coins in quick succession are thinned out, and climb in pitch.</param>
    public static void PlayAudioClipFree(SoundClip? audio, bool typeCoin = false)
    {
        // Without a clip, with the volume at 0, or with a null or empty pool, nothing plays.
        if (audio is null || volumeAction <= 0 || audioSource is not [var first, ..])
            return;

        if (typeCoin)
        {
            // A dropped coin leaves both times alone, so the gap is measured from the last coin
            // let through.
            if (Clock.Now - oldTimePlayCoin < ShortestCoinGap)
                return;

            var isStreak = oldTime != 0 && Clock.Now - oldTime < CoinStreakGap;
            // A streak climbs 0.5, 0.52, 0.54 and so on, and stays at 0.75; a pause of half a
            // second starts it again at 0.5.
            pitchCoin = isStreak ? Math.Min(pitchCoin + numChangePith, maxPitchCoin) : minPitchCoin;
            oldTime = oldTimePlayCoin = Clock.Now;
        }

        // When every source is busy, the first is taken over.
        var source = audioSource.Find(static candidate => !candidate.IsPlaying) ?? first;
        (source.Clip, source.Pitch) = (audio, typeCoin ? pitchCoin : 1);
        source.Play();
    }

    public static void PlayButtonSound() => PlayAudioClipFree(audioButton);
}
