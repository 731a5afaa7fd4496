using Silk.NET.OpenGL;

namespace Nubbin.Desktop;

/// <summary>A vertex and a fragment shader, linked.</summary>
public sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"Two shaders do not link: {gl.GetProgramInfoLog(_handle)}");
        }
    }

    /// <summary>Compiles two of the files in rendering/shaders.</summary>
    public static ShaderProgram Load(GL gl, string vertex, string fragment, params IEnumerable<string> defines)
    {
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
        _gl.UseProgram(_handle);
        return this;
    }

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Locate(name), value);

    public void Set(string name, Color rgb) => _gl.Uniform3(Locate(name), rgb.R, rgb.G, rgb.B);

    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
        {
            _gl.Uniform4(Locate(name), (uint)values.Length, (float*)first);
        }
    }

    public void SetTexture(string name, int unit, uint texture)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(TextureTarget.Texture2D, texture);
        _gl.Uniform1(Locate(name), unit);
    }

    private int Locate(string name) =>
        _locations.TryGetValue(name, out var location) ? location : _locations[name] = _gl.GetUniformLocation(_handle, name);

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"A {type} does not compile: {_gl.GetShaderInfoLog(shader)}");
        }

        _gl.AttachShader(_handle, shader);
        _gl.DeleteShader(shader);
    }
}
