namespace Kordane.Content;

/// <summary>
/// A patch of a chunk that is being built on, <paramref name="Length"/> long and centred on z 0.
/// What is needed goes into <paramref name="Solid"/>, and what only decorates into <paramref name="Trim"/>.
/// </summary>
internal sealed record Plot(MeshBuilder Solid, MeshBuilder Trim, Random Dice, float Length)
{
    public float Between(float from, float to) => float.Lerp(from, to, Dice.NextSingle());

    public bool OneIn(int chances) => Dice.Next(chances) == 0;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[Dice.Next(choices.Length)];

    /// <summary>A colour made a little lighter or darker, as no two stones are alike.</summary>
    public Colour Weathered(Colour colour, float most = 0.05f) => (colour * Between(1 - most, 1 + most)).WithAlpha(1);

    /// <summary>Builds around another origin, turned about y.</summary>
    public void At(Vector3 origin, Action build, float turn = 0, Vector3? scale = null) =>
        Solid.At(origin, _ => Trim.At(origin, _ => build(), new(0, turn, 0), scale), new(0, turn, 0), scale);

    /// <summary>Builds beside the road as if on the right; <paramref name="side"/> -1 mirrors it to the left.</summary>
    public void OnSide(int side, Action build) => At(default, build, scale: new(side, 1, 1));
}
