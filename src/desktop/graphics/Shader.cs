/*
 * Compiles and links a program from embedded GLSL text and sets its uniforms. The constructor
 * joins the files and compiles the result twice, under different defines, and a stage or link that
 * the driver refuses becomes a StartupException, which Launcher reports. Set acts on the program
 * in use, so Use must be called first; both return the shader, so that calls can be chained.
 */
using Silk.NET.OpenGL;

namespace Tervalon.Desktop;

/// <summary>
/// A program made of embedded GLSL files. They hold both stages, told apart by VERTEX and FRAGMENT, and declare
/// what passes between them once, as VARYING.
/// </summary>
internal sealed class Shader
{
    private readonly GL _gl;
    private readonly uint _program;
    private readonly Dictionary<string, int> _uniforms = [];

    public Shader(GL gl, params string[] files)
    {
        _gl = gl;
        _program = gl.CreateProgram();
        var source = string.Concat(files.Select(Read));
        // The defines must stand above the source to affect it. A line "VARYING vec2 uv;" thus
        // becomes an output here and the matching input in the fragment stage.
        Attach(ShaderType.VertexShader, "#define VERTEX\n#define VARYING out\n" + source);
        Attach(ShaderType.FragmentShader, "#define FRAGMENT\n#define VARYING in\n" + source);
        gl.LinkProgram(_program);
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
            throw Rejected(gl.GetProgramInfoLog(_program));
    }

    public Shader Use()
    {
        _gl.UseProgram(_program);
        return this;
    }

    public Shader Set(string name, float value)
    {
        _gl.Uniform1(Locate(name), value);
        return this;
    }

    public Shader Set(string name, Vector2 value)
    {
        _gl.Uniform2(Locate(name), value);
        return this;
    }

    public Shader Set(string name, Vector3 value)
    {
        _gl.Uniform3(Locate(name), value);
        return this;
    }

    public Shader Set(string name, Vector4 value)
    {
        _gl.Uniform4(Locate(name), value);
        return this;
    }

    public unsafe Shader Set(string name, Matrix4x4 value)
    {
        // The sixteen floats go as they lie in memory, without a transpose, so each run of four
        // becomes a column in GLSL.
        _gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);
        return this;
    }

    public Shader Set(string name, Texture texture, int unit = 0)
    {
        // The sampler is given the number of the unit, not the texture's handle, so textures used
        // in the same draw need different units.
        texture.Bind(unit);
        _gl.Uniform1(Locate(name), unit);
        return this;
    }

    private int Locate(string name)
    {
        // A name that the linked program does not use gives -1, which is kept as well; OpenGL
        // ignores values set there.
        if (!_uniforms.TryGetValue(name, out var location))
            _uniforms[name] = location = _gl.GetUniformLocation(_program, name);
        return location;
    }

    private void Attach(ShaderType type, string source)
    {
        var stage = _gl.CreateShader(type);
        // The version must come before the defines, so the files cannot carry one of their own.
        _gl.ShaderSource(stage, "#version 330 core\n" + source);
        _gl.CompileShader(stage);
        if (_gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
            throw Rejected(_gl.GetShaderInfoLog(stage));
        _gl.AttachShader(_program, stage);
        // An attached stage is only marked here, and goes when the program does.
        _gl.DeleteShader(stage);
    }

    private static string Read(string name)
    {
        using var stream =
            typeof(Shader).Assembly.GetManifestResourceStream($"{name}.glsl")
            ?? throw new FileNotFoundException($"There is no shader named {name}.");
        return new StreamReader(stream).ReadToEnd();
    }

    private static StartupException Rejected(string log) =>
        new($"The graphics driver rejected a shader: {log.ReplaceLineEndings(" ")}");
}
