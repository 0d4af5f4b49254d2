/*
 * Builds a program from two shader texts and a list of defines, then passes it uniform values by
 * name. Use has to come before Set, since rlgl writes to whichever program is active. Each name's
 * location is looked up once and kept for the program's life.
 */
using Raylib_cs;

namespace Greenreach.Desktop.Rendering.World;

/// <summary>A compiled pair of shaders. A uniform is set on the program that was used last; one it lacks is ignored.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Dictionary<string, int> locations = [];
    private readonly Shader shader;

    public ShaderProgram(IResources resources, string name, params string[] defines)
    {
        shader = Raylib.LoadShaderFromMemory(Source("vert"), Source("frag"));
        // Raylib may answer a failed compilation with its default shader, so that id counts as
        // failure too.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The shader \"{name}\" ({string.Join(", ", defines)}) does not compile.");

        // GLSL wants the version ahead of all other code, so it is put here, before the defines,
        // and the resource must not bring its own.
        string Source(string stage) =>
            $"#version 330 core\n{string.Concat(defines.Select(define => $"#define {define}\n"))}"
            + (resources.ReadText($"Shaders/{name}.{stage}")
                ?? throw new FileNotFoundException($"There is no shader {name}.{stage}."));
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, int value) => Set(name, &value, ShaderUniformDataType.Int);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    /// <summary>
    /// Numerics keeps a translation in the fourth row, raylib in the fourth column, hence the
    /// transposition.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => Rlgl.SetUniformMatrix(LocationOf(name), Matrix4x4.Transpose(value));

    public void Dispose() => Raylib.UnloadShader(shader);

    private void Set(string name, void* value, ShaderUniformDataType type) =>
        Rlgl.SetUniform(LocationOf(name), value, (int)type, 1);

    /// <summary>
    /// A missing uniform's -1 is cached as well, and OpenGL ignores writes to that location.
    /// </summary>
    private int LocationOf(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = Raylib.GetShaderLocation(shader, name);
}
