using Raylib_cs;

namespace Kordane.Desktop;

/// <summary>
/// Softens the stair steps along edges in a finished picture, for renderers that cannot afford multisampling:
/// where the brightness jumps, two samples taken along the edge are blended, and flat areas pass untouched.
/// Every pixel pays for each sample on a software renderer, so there are few, and they read no mipmaps.
/// </summary>
internal sealed unsafe class EdgeSmoother : IDisposable
{
    private const string VertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        uniform mat4 mvp;
        out vec2 place;

        void main()
        {
            place = vertexTexCoord;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // Contrast below the larger of these leaves a pixel alone: text and soft shading stay crisp.
    private const string FragmentShader = """
        #version 330
        uniform sampler2D texture0;
        uniform vec2 pixel;
        in vec2 place;
        out vec4 result;

        float brightness(vec3 colour) { return dot(colour, vec3(0.299, 0.587, 0.114)); }
        vec3 at(vec2 offset) { return textureLod(texture0, place + offset * pixel, 0.0).rgb; }
        ivec2 inside(ivec2 offset) { return clamp(ivec2(gl_FragCoord.xy) + offset, ivec2(0), textureSize(texture0, 0) - 1); }
        float brightnessAt(ivec2 offset) { return brightness(texelFetch(texture0, inside(offset), 0).rgb); }

        void main()
        {
            vec3 middle = texelFetch(texture0, ivec2(gl_FragCoord.xy), 0).rgb;
            float m = brightness(middle);
            float nw = brightnessAt(ivec2(-1, 1)), ne = brightnessAt(ivec2(1, 1));
            float sw = brightnessAt(ivec2(-1, -1)), se = brightnessAt(ivec2(1, -1));
            float lowest = min(m, min(min(nw, ne), min(sw, se)));
            float highest = max(m, max(max(nw, ne), max(sw, se)));
            if (highest - lowest < max(0.03, highest * 0.1))
            {
                result = vec4(middle, 1.0);
                return;
            }

            vec2 along = vec2((sw + se) - (nw + ne), (nw + sw) - (ne + se));
            float damping = max((nw + ne + sw + se) * 0.03125, 0.0078125);
            along = clamp(along / (min(abs(along.x), abs(along.y)) + damping), -8.0, 8.0);
            result = vec4(0.5 * (at(along * (-1.0 / 6.0)) + at(along * (1.0 / 6.0))), 1.0);
        }
        """;

    private readonly Shader shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
    private readonly int pixelSlot;

    public EdgeSmoother() => pixelSlot = Raylib.GetShaderLocation(shader, "pixel");

    /// <summary>Shows the picture in whatever is being drawn into, smoothed.</summary>
    public void Show(PictureTarget picture, int width, int height)
    {
        var pixel = new Vector2(1f / width, 1f / height);
        Raylib.SetShaderValue(shader, pixelSlot, pixel, ShaderUniformDataType.Vec2);
        picture.Show(shader);
    }

    public void Dispose() => Raylib.UnloadShader(shader);
}
