/*
 * Compiles a program from two embedded resources and sets its uniforms by name, looking each
 * location up once. Uniforms go to the program in use, so Use must come before Set.
 */
using Raylib_cs;
using Color = Kalvenor.Engine.Color;

namespace Kalvenor.Desktop;

/// <summary>A pair of embedded shader files, compiled with an optional switch defined.</summary>
sealed unsafe class ShaderProgram(string name, string variant = "PLAIN")
{
    readonly uint id = Raylib.LoadShaderFromMemory(Source(name + ".vert", variant), Source(name + ".frag", variant)).Id;
    readonly Dictionary<string, int> locations = [];

    public void Use() => Gl.UseProgram(id);

    /// <summary>
    /// Needs no transposing: row vectors stored by rows lie in memory as OpenGL's column vectors
    /// stored by columns do.
    /// </summary>
    public void Set(string uniform, Matrix4x4 value) => Gl.UniformMatrix4fv(Locate(uniform), 1, 0, &value);

    public void Set(string uniform, Vector3 value) => Gl.Uniform3f(Locate(uniform), value.X, value.Y, value.Z);

    public void Set(string uniform, Color value) => Gl.Uniform3f(Locate(uniform), value.R, value.G, value.B);

    public void Set(string uniform, float value) => Gl.Uniform1f(Locate(uniform), value);

    public void SetSampler(string uniform, int unit) => Gl.Uniform1i(Locate(uniform), unit);

    int Locate(string uniform) =>
        locations.TryGetValue(uniform, out var location) ? location : locations[uniform] = Raylib.GetShaderLocation(new Shader { Id = id }, uniform);

    static string Source(string file, string variant)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        // GLSL wants the version before any other code, so the embedded files must not carry their
        // own.
        return $"#version 330\n#define {variant}\n{reader.ReadToEnd()}";
    }
}
