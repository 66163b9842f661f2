/*
 * Builds one OpenGL program from two embedded GLSL sources under a header of defines, then feeds
 * it uniforms by name. The constructor compiles, attaches and links, and a failure there is logged
 * rather than thrown. Set writes to whichever program is current, so Use has to come before it.
 */
using Silk.NET.OpenGL;

namespace Hostcore.Desktop;

/// <summary>One compiled variant of a shader.</summary>
sealed unsafe class GlProgram
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    public GlProgram(GL gl, Shader shader, bool skinned, bool textured)
    {
        this.gl = gl;
        // GLSL wants #version ahead of all other code, so this header goes in front of both
        // sources.
        var header = $"#version 330 core\n#define BONES {(skinned ? SkinnedRenderer.MostBones : 1)}\n"
            + $"#define LIT {(shader.IsLit ? 1 : 0)}\n#define TEXTURED {(textured ? 1 : 0)}\n";
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, header + Source("Vertex.glsl"));
        Attach(ShaderType.FragmentShader, header + Source("Fragment.glsl") + shader.Surface);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0) Log.Error($"A shader failed to link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Location(name), value);
    public void Set(string name, float value) => gl.Uniform1(Location(name), value);
    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value);
    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);

    public void Set(string name, params ReadOnlySpan<Matrix4x4> matrices)
    {
        fixed (Matrix4x4* first = matrices) gl.UniformMatrix4(Location(name), (uint)matrices.Length, false, (float*)first);
    }

    static string Source(string file)
    {
        using var reader = new StreamReader(typeof(GlProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    void Attach(ShaderType type, string source)
    {
        var stage = gl.CreateShader(type);
        gl.ShaderSource(stage, source);
        gl.CompileShader(stage);
        if (gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0) Log.Error($"A shader failed to compile: {gl.GetShaderInfoLog(stage)}");
        gl.AttachShader(handle, stage);
        // This only marks the stage for deletion: OpenGL keeps it for as long as it is attached to
        // the program.
        gl.DeleteShader(stage);
    }

    /// <summary>
    /// Asks OpenGL once for each name. A name that the linked variant lacks gives -1, which is
    /// remembered too, and OpenGL ignores a uniform set at -1.
    /// </summary>
    int Location(string name) => locations.TryGetValue(name, out var known) ? known : locations[name] = gl.GetUniformLocation(handle, name);
}
