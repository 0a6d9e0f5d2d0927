/*
 * Plays one of two spark emitters, the left for true and the right for false.
 */
namespace Kordane.Game;

public sealed class PlaySparksSkis : Component
{
    public required ParticleEmitter parLeft, parRight;

    public void PlayParticle(bool leftSide) => (leftSide ? parLeft : parRight).Play();
}
