/*
 * Builds an OpenGL program from a vertex and a fragment shader and sets its uniforms. Load reads
 * both sources from the assembly's embedded resources and hands them to the constructor, which
 * compiles each through Attach and then links. Uniform calls write to the program in use, so Use
 * comes before Set or SetTexture; it returns the program so that the calls can be chained.
 */
using Silk.NET.OpenGL;

namespace Nubbin.Desktop;

/// <summary>A vertex and a fragment shader, linked.</summary>
public sealed unsafe class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"Two shaders do not link: {gl.GetProgramInfoLog(handle)}");
        }
    }

    /// <summary>Compiles two of the files in rendering/shaders.</summary>
    public static ShaderProgram Load(GL gl, string vertex, string fragment, params IEnumerable<string> defines)
    {
        // GLSL wants the version line first, so the defines follow it and the shader files carry
        // none: "FOG" would add "#define FOG" as the second line of both stages.
        var header = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        string Read(string file)
        {
            using StreamReader source = new(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
            return header + source.ReadToEnd();
        }

        return new(gl, Read($"{vertex}.vert"), Read($"{fragment}.frag"));
    }

    public ShaderProgram Use()
    {
        gl.UseProgram(handle);
        return this;
    }

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value);

    public void Set(string name, Color rgb) => gl.Uniform3(Locate(name), rgb.R, rgb.G, rgb.B);

    /// <summary>
    /// Untransposed, each row in memory becomes a GLSL column, which turns the row-vector
    /// convention of Matrix4x4 into matrix times column vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
        {
            // The count is in vectors, not floats.
            gl.Uniform4(Locate(name), (uint)values.Length, (float*)first);
        }
    }

    public void SetTexture(string name, int unit, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // The sampler takes the unit's index, not the texture's handle.
        gl.Uniform1(Locate(name), unit);
    }

    /// <summary>
    /// A name the linked program lacks yields -1, which is cached too; OpenGL ignores values set
    /// there.
    /// </summary>
    private int Locate(string name) => locations.TryGetValue(name, out var location)
        ? location
        : locations[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"A {type} does not compile: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(handle, shader);
        // An attached shader is only marked here, and goes when the program lets go of it.
        gl.DeleteShader(shader);
    }
}
