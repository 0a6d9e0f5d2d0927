using Raylib_cs;

namespace Kordane.Desktop;

/// <summary>
/// Softens the stair steps along edges in a finished picture, for renderers that cannot afford multisampling:
/// where the brightness jumps, two samples taken along the edge are blended, and flat areas pass untouched.
/// Every pixel pays for each read on a software renderer, so there are few, and none of them is filtered.
/// </summary>
internal sealed class EdgeSmoother : IDisposable
{
    private const string VertexShader = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;

        void main()
        {
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // Contrast below the larger of these leaves a pixel alone: text and soft shading stay crisp. The two samples lie
    // within a pixel either side of the middle, so together they take equal shares of each pair of opposite neighbours,
    // and they are blended from plain reads by hand: a filtered read costs a software renderer about twice as much.
    private const string FragmentShader = """
        #version 330
        uniform sampler2D texture0;
        out vec4 result;

        float brightness(vec3 colour) { return dot(colour, vec3(0.299, 0.587, 0.114)); }
        vec3 at(int x, int y) { return texelFetch(texture0, ivec2(x, y), 0).rgb; }

        void main()
        {
            ivec2 here = ivec2(gl_FragCoord.xy);
            ivec2 low = max(here - 1, ivec2(0)), high = min(here + 1, textureSize(texture0, 0) - 1);
            vec3 middle = at(here.x, here.y);
            vec3 northWest = at(low.x, high.y), northEast = at(high.x, high.y);
            vec3 southWest = at(low.x, low.y), southEast = at(high.x, low.y);
            float m = brightness(middle), nw = brightness(northWest), ne = brightness(northEast);
            float sw = brightness(southWest), se = brightness(southEast);
            float lowest = min(m, min(min(nw, ne), min(sw, se)));
            float highest = max(m, max(max(nw, ne), max(sw, se)));
            if (highest - lowest < max(0.03, highest * 0.1))
            {
                result = vec4(middle, 1.0);
                return;
            }

            vec2 along = vec2((sw + se) - (nw + ne), (nw + sw) - (ne + se));
            float damping = max((nw + ne + sw + se) * 0.03125, 0.0078125);
            along = clamp(along / (min(abs(along.x), abs(along.y)) + damping), -8.0, 8.0) / 6.0;
            vec2 share = min(abs(along), 1.0);
            vec3 across = at(low.x, here.y) + at(high.x, here.y), upright = at(here.x, low.y) + at(here.x, high.y);
            vec3 corners = along.x * along.y > 0.0 ? northEast + southWest : northWest + southEast;
            result = vec4((1.0 - share.x) * (1.0 - share.y) * middle
                + 0.5 * (share.x * (1.0 - share.y) * across + (1.0 - share.x) * share.y * upright + share.x * share.y * corners),
                1.0);
        }
        """;

    private readonly Shader shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);

    /// <summary>Shows the picture in whatever is being drawn into, smoothed.</summary>
    public void Show(PictureTarget picture) => picture.Show(shader);

    public void Dispose() => Raylib.UnloadShader(shader);
}
