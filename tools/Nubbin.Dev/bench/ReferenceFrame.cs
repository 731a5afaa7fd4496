/*
 * Draws a fixed scene in two passes, first the cubes' depth as the sun sees them, then the lit
 * cubes on the screen with that depth as their shadow map. The constructor uploads the mesh and
 * sets every matrix once, so Draw only binds and draws. Both passes share one vertex shader and
 * one vertex array, and differ in fragment shader, matrix and target.
 */
using Silk.NET.OpenGL;

namespace Nubbin.Dev;

/// <summary>
/// The yardstick for frame times: 400 instanced rounded cubes that fill the view, with one 1024 by 1024 shadow map and
/// no anti-aliasing. It shares no shader with the game, so that speeding up the game cannot move it.
/// </summary>
internal sealed unsafe class ReferenceFrame
{
    private const int Cubes = 400;
    private const int ShadowSize = 1024;

    /// <summary>Three segments to each rounded edge.</summary>
    private const float Detail = 1;
    private const float Rounding = 0.25f;

    /// <summary>
    /// Places each cube from its instance number in a grid of 20 by 20, which Cubes must match:
    /// number 45 is column 5, row 2, height step 3, so it stands at (-9, 0.48, -15). The push of
    /// 0.1 along the normal keeps a face from shadowing itself. No division by w is needed, as the
    /// sun's projection is orthographic.
    /// </summary>
    private const string VertexShader = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        uniform mat4 toClip, toSun;
        out vec3 n, inMap;
        void main()
        {
            vec3 place = vec3(gl_InstanceID % 20 - 9.5, gl_InstanceID % 7 * 0.08, gl_InstanceID / 20 - 9.5) * 2.0;
            vec4 world = vec4(position + place, 1.0);
            n = normal;
            inMap = (toSun * (world + vec4(normal * 0.1, 0.0))).xyz * 0.5 + 0.5;
            gl_Position = toClip * world;
        }
        """;

    /// <summary>
    /// The constant in facing is the direction towards the sun, worked out from the pitch of 54 and
    /// yaw of 104 in the constructor, so the two must change together.
    /// </summary>
    private const string LitShader = """
        #version 330 core
        in vec3 n, inMap;
        uniform sampler2DShadow shadow;
        out vec4 result;
        void main()
        {
            float facing = dot(normalize(n), vec3(-0.57, 0.81, 0.14));
            float light =
                (0.65 * smoothstep(0.0, 0.18, facing) + 0.35 * smoothstep(0.3, 0.8, facing)) * texture(shadow, inMap);
            vec3 shade = mix(vec3(0.62, 0.60, 0.80), vec3(0.72, 0.75, 0.90), n.y * 0.5 + 0.5);
            result = vec4(vec3(0.56, 0.83, 0.37) * mix(shade, vec3(1.06, 1.03, 0.95), light), 1.0);
        }
        """;

    /// <summary>
    /// Depth is written without any fragment output.
    /// </summary>
    private const string DepthShader = "#version 330 core\nvoid main() {}";

    private readonly Gpu gpu;
    private readonly ShaderProgram lit, depth;
    private readonly uint cube, shadowMap, shadowTarget, indexCount;

    public ReferenceFrame(Gpu gpu)
    {
        this.gpu = gpu;
        var toSun = View(54, 104) * Projections.Orthographic(-28, 28, -28, 28, 1, 100);
        lit = Link(LitShader, View(45, 45) * Projections.Perspective(17, Screen.Aspect, 1, 100), toSun);
        // The sun's matrix stands in for the camera's here, which makes this pass draw from the
        // sun.
        depth = Link(DepthShader, toSun, toSun);

        var shape = new RoundedBox(new Vector3(2), Rounding).Cut(Detail);
        (cube, indexCount) = (Gl.GenVertexArray(), (uint)shape.Indices.Count);
        // The vertex array records the attributes and the index buffer bound after this, so it
        // must be bound first.
        Gl.BindVertexArray(cube);
        Upload(0, shape.Positions);
        Upload(1, shape.Normals);
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, Gl.GenBuffer());
        Gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, shape.Indices.ToArray(), BufferUsageARB.StaticDraw);

        (shadowMap, shadowTarget) = (gpu.MakeTexture(ShadowSize, ShadowSize, depth: true), Gl.GenFramebuffer());
        // A sampler2DShadow needs this mode to return the result of a comparison rather than a
        // depth.
        gpu.SetTexture(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, shadowTarget);
        Gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, shadowMap, 0);
        // The target has no colour attachment, so colour output must be off for it to be complete.
        Gl.DrawBuffer(DrawBufferMode.None);
    }

    private GL Gl => gpu.Gl;

    public void Draw()
    {
        gpu.Reset();
        Gl.Enable(EnableCap.CullFace);
        Gl.FrontFace(FrontFaceDirection.CW);
        Gl.BindVertexArray(cube);
        Pass(depth, shadowTarget, new Viewport(0, 0, ShadowSize, ShadowSize));
        // The shadow sampler is not set in this class, so it reads unit 0, the default.
        Gl.ActiveTexture(TextureUnit.Texture0);
        Gl.BindTexture(TextureTarget.Texture2D, shadowMap);
        Pass(lit, 0, new Viewport(0, 0, Screen.FullWidth, Screen.FullHeight));
    }

    /// <summary>
    /// The conjugate undoes the viewer's rotation, then the world's origin moves 50 ahead, about
    /// midway between the planes at 1 and 100.
    /// </summary>
    private static Matrix4x4 View(float pitch, float yaw) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Euler(pitch, yaw, 0)))
            * Matrix4x4.CreateTranslation(0, 0, 50);

    private void Pass(ShaderProgram program, uint target, Viewport area)
    {
        gpu.Target(target, area);
        gpu.Clear(Color.White);
        program.Use();
        Gl.DrawElementsInstanced(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null, Cubes);
    }

    private void Upload(uint slot, List<Vector3> values)
    {
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, Gl.GenBuffer());
        Gl.BufferData<Vector3>(BufferTargetARB.ArrayBuffer, values.ToArray(), BufferUsageARB.StaticDraw);
        Gl.EnableVertexAttribArray(slot);
        Gl.VertexAttribPointer(slot, 3, VertexAttribPointerType.Float, false, 0, null);
    }

    /// <summary>
    /// Uniforms go to the program in use and stay with it, hence Use before Set.
    /// </summary>
    private ShaderProgram Link(string fragment, Matrix4x4 toClip, Matrix4x4 toSun)
    {
        var program = new ShaderProgram(Gl, VertexShader, fragment).Use();
        program.Set("toClip", toClip);
        program.Set("toSun", toSun);
        return program;
    }
}
