namespace Kordane.Engine;

/// <summary>How a mesh is drawn. Meshes that share a material change together.</summary>
public sealed class Material
{
    /// <summary>Multiplies the colours of the mesh.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Blended by opacity over what is solid, far to near.</summary>
    public bool IsTransparent { get; init; }

    public bool IsUnlit { get; init; }

    /// <summary>Stands behind everything else, straight after the sky, and takes neither fog nor bend.</summary>
    public bool IsBackdrop { get; init; }
}
