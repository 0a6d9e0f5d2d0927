/*
 * Starts the count-up effect that sits on the label's own object.
 */
namespace Kordane.Game;

public static class CountingLabels
{
    public static void CountUpTo(this Label label, float number) => label.Owner.Get<EffectUpScore>().StartEffect(number);
}
