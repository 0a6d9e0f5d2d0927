using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kordane.Desktop;

/// <summary>Draws meshes with the one shader that lights, fogs and bends them.</summary>
internal sealed unsafe class MeshPainter : IDisposable
{
    // Light and fog are worked out at the corners: a software renderer pays for every pixel, and most faces are flat
    // anyway. Fog is clamped only between them, so that it ramps truly across a long face.
    private const string VertexShader = """
        #version 330
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 colour;
        layout(location = 3) in float glow;
        uniform mat4 toClip;
        uniform vec4 scene[5];
        uniform vec4 model[9];
        uniform vec2 fogRamp;
        out vec4 shade;
        out float fog;

        void main()
        {
            vec3 towardsSun = scene[0].xyz, sunlight = scene[1].rgb, skyLight = scene[2].rgb, groundLight = scene[3].rgb;
            vec2 bend = scene[4].xy, bias = scene[4].zw;
            vec4 tint = model[7];
            float unlit = model[8].x;

            vec3 point = mat3(model[0].xyz, model[1].xyz, model[2].xyz) * position + model[3].xyz;
            vec3 facing = mat3(model[4].xyz, model[5].xyz, model[6].xyz) * normal;
            facing *= inversesqrt(dot(facing, facing) + 1e-30);
            vec3 light = mix(groundLight, skyLight, facing.y * 0.5 + 0.5) + sunlight * max(dot(facing, towardsSun), 0.0);
            shade = min(colour * tint * vec4(mix(light, vec3(1.0), max(glow, unlit)), 1.0), 1.0);
            fog = length(point) * fogRamp.x + fogRamp.y;

            vec2 beyond = max(point.z - bias, 0.0);
            gl_Position = toClip * vec4(point.xy + bend * beyond * beyond, point.z, 1.0);
        }
        """;

    private const string FragmentShader = """
        #version 330
        uniform vec3 fogColour;
        in vec4 shade;
        in float fog;
        out vec4 result;

        void main()
        {
            result = vec4(mix(shade.rgb, fogColour, clamp(fog, 0.0, 1.0)) * shade.a, shade.a);
        }
        """;

    private const int TrianglesPerHandOver = 10_000;
    private const int IdleFrames = 60 * 120;
    private const long BudgetBytes = 64 << 20;

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new(mesh), IdleFrames, BudgetBytes);
    private readonly Shader shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
    private readonly int toClipSlot, sceneSlot, modelSlot, fogColourSlot, fogRampSlot;
    private Vector3 origin;
    private int trianglesDrawn;
    private bool handsOver;

    public MeshPainter()
    {
        toClipSlot = Raylib.GetShaderLocation(shader, "toClip");
        sceneSlot = Raylib.GetShaderLocation(shader, "scene");
        modelSlot = Raylib.GetShaderLocation(shader, "model");
        fogColourSlot = Raylib.GetShaderLocation(shader, "fogColour");
        fogRampSlot = Raylib.GetShaderLocation(shader, "fogRamp");
    }

    /// <param name="handsOver">
    /// Whether the renderer's threads are to start on what has been drawn while the rest is drawn. That is quicker where
    /// they have many pixels to fill, and otherwise only costs them the work of starting again.
    /// </param>
    public void BeginFrame(bool handsOver)
    {
        meshes.EndFrame();
        trianglesDrawn = 0;
        this.handsOver = handsOver;
    }

    /// <summary>Meshes drawn from now on take neither fog nor bend.</summary>
    public void Begin(in Matrix4x4 toClip, Vector3 viewpoint, in AirLook light) =>
        Begin(toClip, viewpoint, light, default, default);

    public void Begin(in Eye eye) => Begin(
        eye.ToClip, eye.Position, eye.Air,
        bend: new(eye.Bend, eye.Bias.X, eye.Bias.Y),
        fogRamp: new Vector2(1, -eye.Air.FogStart) / eye.Air.FogDepth);

    public void Draw(in MeshLook look)
    {
        // These cross products keep normals square to their faces under any scale; a mirror turns them inside out.
        var world = look.World;
        Vector3 x = world.X.AsVector3(), y = world.Y.AsVector3(), z = world.Z.AsVector3();
        var isMirrored = Vector3.Dot(Vector3.Cross(x, y), z) < 0;
        var side = isMirrored ? -1 : 1;
        Projection.CullBackFaces(isMirrored);
        Set(modelSlot,
        [
            world.X, world.Y, world.Z, new(world.Translation - origin, 1),
            new(Vector3.Cross(y, z) * side, 0), new(Vector3.Cross(z, x) * side, 0), new(Vector3.Cross(x, y) * side, 0),
            look.Tint.ToVector(), new(look.IsUnlit ? 1 : 0),
        ]);
        meshes[look.Mesh].Draw();
        trianglesDrawn += look.Mesh.TriangleCount;
        if (handsOver && trianglesDrawn % TrianglesPerHandOver < look.Mesh.TriangleCount)
            FrameBuffer.HandOver();
    }

    public void Dispose()
    {
        meshes.Dispose();
        Raylib.UnloadShader(shader);
    }

    private static void Set(int slot, ReadOnlySpan<Vector4> values)
    {
        fixed (void* data = &MemoryMarshal.GetReference(values))
            Rlgl.SetUniform(slot, data, (int)ShaderUniformDataType.Vec4, values.Length);
    }

    private void Begin(in Matrix4x4 toClip, Vector3 viewpoint, in AirLook air, Vector4 bend, Vector2 fogRamp)
    {
        origin = viewpoint;
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthTest();
        Rlgl.EnableShader(shader.Id);
        Rlgl.SetUniformMatrix(toClipSlot, Projection.ForLibrary(toClip));
        Set(sceneSlot,
            [new(air.TowardsSun, 0), air.Sunlight.ToVector(), air.SkyLight.ToVector(), air.GroundLight.ToVector(), bend]);
        var fogColour = air.Horizon;
        Rlgl.SetUniform(fogColourSlot, &fogColour, (int)ShaderUniformDataType.Vec3, 1);
        Rlgl.SetUniform(fogRampSlot, &fogRamp, (int)ShaderUniformDataType.Vec2, 1);
    }
}
