using System.Runtime.InteropServices;
using Raylib_cs;

namespace Twinfire.Desktop.Rendering;

/// <summary>A pair of shaders, whose uniforms are all vec4 or arrays of them.</summary>
internal sealed class ShaderProgram(string vertexCode, string fragmentCode) : IDisposable
{
    private readonly Shader shader = Raylib.LoadShaderFromMemory(vertexCode, fragmentCode);
    private readonly Dictionary<string, int> locations = [];
    private bool isUnloaded;

    public void Use(Matrix4x4 worldToClip)
    {
        Rlgl.EnableShader(shader.Id);
        Set("worldToClip", MemoryMarshal.Cast<Matrix4x4, Vector4>(new ReadOnlySpan<Matrix4x4>(in worldToClip)));
    }

    /// <summary>The program must be in use.</summary>
    public unsafe void Set(string uniform, params ReadOnlySpan<Vector4> values)
    {
        if (!locations.TryGetValue(uniform, out var location))
        {
            locations[uniform] = location = Raylib.GetShaderLocation(shader, uniform);
        }

        fixed (Vector4* first = values)
        {
            Rlgl.SetUniform(location, first, (int)ShaderUniformDataType.Vec4, values.Length);
        }
    }

    /// <summary>Raylib frees the program's table of locations each time it unloads it, so this does it once.</summary>
    public void Dispose()
    {
        if (!isUnloaded)
        {
            Raylib.UnloadShader(shader);
            isUnloaded = true;
        }
    }
}
