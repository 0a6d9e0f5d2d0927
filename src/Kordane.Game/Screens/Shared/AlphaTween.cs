namespace Kordane.Game;

/// <summary>One fade of a label or a picture. It removes itself when it ends or is hidden.</summary>
public sealed class AlphaTween : Component
{
    public void ApplyAlphaTween(float alphaTo, float tweenTime, float delayTime, Func<float, float> easeType, bool isObjActive)
    {
        Owner.Show();
        if (Owner.Find<Label>() is { } label)
            Fade(label.Colour, colour => label.Colour = colour);
        else if (Owner.Find<PictureView>() is { } picture)
            Fade(picture.Tint, colour => picture.Tint = colour);

        void Fade(Colour from, Action<Colour> paint) => After(delayTime, () =>
            Tween(0, 1, tweenTime, time => paint(from.WithAlpha(float.Lerp(from.A, alphaTo, easeType(time)))), Finish));

        void Finish()
        {
            Remove();
            Owner.SetActive(isObjActive);
        }
    }

    protected override void OnDisabled() => Remove();
}
