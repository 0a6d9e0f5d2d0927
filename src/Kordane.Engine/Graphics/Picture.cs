namespace Kordane.Engine;

/// <summary>A drawing made of vector shapes, sharp at any size, or a block of decoded pixels.</summary>
public sealed class Picture(float width, float height)
{
    private readonly List<PictureShape> shapes = [];

    public float Width => width;

    public float Height => height;

    public IReadOnlyList<PictureShape> Shapes => shapes;

    /// <summary>RGBA bytes, top row first, not premultiplied. Only decoded pictures have them.</summary>
    public byte[]? Pixels { get; init; }

    /// <summary>A margin that keeps its size when the picture is stretched, so that corners stay round.</summary>
    public float Border { get; init; }

    public Picture Fill(string path, Paint paint, float blur = 0)
    {
        shapes.Add(new(path, paint, 0, blur, Matrix3x2.Identity));
        return this;
    }

    public Picture Stroke(string path, Paint paint, float width, float blur = 0)
    {
        shapes.Add(new(path, paint, width, blur, Matrix3x2.Identity));
        return this;
    }

    /// <summary>Draws another drawing into this one, centred on a point and turned clockwise about it.</summary>
    public Picture Stamp(Picture other, float x, float y, float scale = 1, float degrees = 0)
    {
        var placement = Matrix3x2.CreateTranslation(-other.Width / 2, -other.Height / 2) * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(x, y);
        shapes.AddRange(other.shapes.Select(shape => shape with { Placement = shape.Placement * placement }));
        return this;
    }
}
