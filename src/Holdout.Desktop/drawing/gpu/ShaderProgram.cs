using Raylib_cs;

namespace Holdout.Desktop;

/// <summary>A compiled pair of shaders. Uniforms are set while it is in use; one that it lacks is ignored.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private const string Version = "#version 330 core\n";

    private readonly Shader shader;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string vertex, string fragment)
    {
        shader = Raylib.LoadShaderFromMemory(Version + vertex, Version + fragment);
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException("The graphics driver refused a shader.");
        }
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    /// <summary>Points a sampler at a numbered texture unit.</summary>
    public void SetUnit(string name, int unit) => Rlgl.SetUniform(Find(name), &unit, (int)ShaderUniformDataType.Int, 1);

    public void Set(string name, float value) => Rlgl.SetUniform(Find(name), &value, (int)ShaderUniformDataType.Float, 1);

    public void Set(string name, Vector2 value) => Rlgl.SetUniform(Find(name), &value, (int)ShaderUniformDataType.Vec2, 1);

    public void Set(string name, Vector3 value) => Rlgl.SetUniform(Find(name), &value, (int)ShaderUniformDataType.Vec3, 1);

    public void Set(string name, Color value) => Set(name, new Vector3(value.R, value.G, value.B));

    /// <summary>The shader multiplies the matrix from the left, where the engine does so from the right.</summary>
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Find(name), Matrix4x4.Transpose(value));

    public void Dispose() => Raylib.UnloadShader(shader);

    private int Find(string name)
    {
        if (!locations.TryGetValue(name, out int location)) locations[name] = location = Raylib.GetShaderLocation(shader, name);
        return location;
    }
}
