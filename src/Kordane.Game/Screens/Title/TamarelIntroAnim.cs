/*
 * Gives IntroAnimation one way to play the title character's clips. OnCreated publishes the
 * instance, which must happen before IntroStarting reaches for it.
 */
namespace Kordane.Game;

/// <summary>Plays the clips of the title character.</summary>
public sealed class TamarelIntroAnim : Component
{
    public static TamarelIntroAnim? Instance;

    public required ClipPlayer tamarel;
    public required Clip tamarelJumpClip, tamarelIntroIdleClip;

    public void CallTamarelAnimation(Clip clip, bool loopAni) => tamarel.Play(clip, loopAni);

    protected override void OnCreated() => Instance = this;
}
