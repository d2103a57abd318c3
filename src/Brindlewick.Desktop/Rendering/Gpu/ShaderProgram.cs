/*
 * Builds an OpenGL program from sources embedded in the assembly and sets its uniforms by name.
 * The first Use compiles and links, later ones only bind. Set looks names up in the linked program
 * but writes to the bound one, so Use must come before it.
 */
using Silk.NET.OpenGL;

namespace Brindlewick.Desktop;

/// <summary>One variant of a pair of shader files, compiled on first use.</summary>
sealed unsafe class ShaderProgram(GL gl, string name, string variant = "PLAIN")
{
    public const string WithEffects = "EFFECTS";

    readonly Dictionary<string, int> locations = [];
    uint handle;

    public void Use()
    {
        if (handle == 0)
            handle = Link();

        gl.UseProgram(handle);
    }

    public void Set(string uniform, int value) => gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, float value) => gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, Vector2 value) => gl.Uniform2(Locate(uniform), value.X, value.Y);

    public void Set(string uniform, Vector3 value) => gl.Uniform3(Locate(uniform), value.X, value.Y, value.Z);

    public void Set(string uniform, Vector4 value) => gl.Uniform4(Locate(uniform), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// The rows lie one after another in memory and are not transposed, so the shader sees each row
    /// as a column.
    /// </summary>
    public void Set(string uniform, Matrix4x4 value) => gl.UniformMatrix4(Locate(uniform), 1, false, &value.M11);

    static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// A uniform the linked program lacks gives -1, which is remembered too; OpenGL ignores values
    /// set there.
    /// </summary>
    int Locate(string uniform) =>
        locations.TryGetValue(uniform, out int known) ? known : locations[uniform] = gl.GetUniformLocation(handle, uniform);

    uint Link()
    {
        uint program = gl.CreateProgram();
        Attach(program, ShaderType.VertexShader, Source($"{name}.vert"));
        // The effects go first because GLSL needs functions declared before they are called.
        Attach(program, ShaderType.FragmentShader, (variant == WithEffects ? Source("effects.glsl") : "") + Source($"{name}.frag"));
        gl.LinkProgram(program);
        return gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0
            ? program
            : throw new InvalidOperationException($"The shader {name} ({variant}) does not link: {gl.GetProgramInfoLog(program)}");
    }

    void Attach(uint program, ShaderType type, string source)
    {
        uint stage = gl.CreateShader(type);
        // The version must precede all other code, so the shader files cannot state their own.
        gl.ShaderSource(stage, $"#version 330 core\n#define {variant}\n{source}");
        gl.CompileShader(stage);
        if (gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The shader {name} ({variant}) does not compile: {gl.GetShaderInfoLog(stage)}");

        gl.AttachShader(program, stage);
        // An attached stage is only marked here, and goes once the program no longer holds it.
        gl.DeleteShader(stage);
    }
}
