/*
 * Assembles the guard from a costume, a skeleton and clips baked from the shared motions. The
 * meshes and clips are static, made once and used by each template; the player, controller and
 * skeleton are new on every call.
 */
namespace Kordane.Content;

/// <summary>The guard who gives chase.</summary>
public static class Chaser
{
    private static readonly IReadOnlyDictionary<string, Mesh> Look = Costumes.Guard().ToLook();
    private static readonly Clip Run = Moves.Lumber.ToClip("Run", 0.64f);
    private static readonly Clip Jump = Moves.Heave.ToClip("Jump", 0.95f);
    /// <summary>
    /// The guard's Hair mesh is the roll of his neck, so the swing meant for loose hair is cleared
    /// here and in Fall.
    /// </summary>
    private static readonly Clip Duck = Moves.Slide.With((pose, _) => pose with { Hair = default }).ToClip("Slide", 0.76f);
    private static readonly Clip Fall = Moves.Fall.With((pose, _) => pose with { Hair = default }).ToClip("Fall", 0.8f);
    private static readonly Clip Stun = Moves.Winded.ToClip("Winded", 1.6f);
    private static readonly Clip Attack = Moves.Grab.ToClip("Grab", 1.2f);
    private static readonly Clip Idle = Moves.Watch.ToClip("Watch", 4);

    public static SceneObject Template()
    {
        // The controller and the scene object must hold this same player, or the clips would play
        // on nothing.
        var player = new ClipPlayer();
        var chaser = new EnemyController
        {
            aniEnemy = player,
            aniRun = Run,
            aniJump = Jump,
            aniFall = Fall,
            aniDown = Duck,
            aniStan = Stun,
            aniAttack = Attack,
            aniIdleStart = Idle,
        };
        return new SceneObject("Chaser").With(Tuning.Apply(chaser), player).Holding(
            Skeleton.Wearing(Look, shoulderWidth: 1.5f, hipWidth: 0.72f).Scaled(1.04f));
    }
}
