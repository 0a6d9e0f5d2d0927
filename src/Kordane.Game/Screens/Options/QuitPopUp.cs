/*
 * Quits the game on yes, and on no just hides the box.
 */
namespace Kordane.Game;

public sealed class QuitPopUp : Component
{
    public void YesClick() => Stage.Quit();

    public void NoClick() => Owner.Hide();
}
