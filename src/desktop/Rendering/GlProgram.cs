/*
 * Compiles a vertex and a fragment shader in the constructor and links them into one program,
 * throwing with the driver's log when either step fails. Use makes the program current, which GL
 * needs before its uniforms are set at the locations the indexer returns.
 */
using Silk.NET.OpenGL;

namespace GlossAvenue.Desktop.Rendering;

/// <summary>A linked shader program with its uniform locations looked up once.</summary>
internal sealed class GlProgram : IDisposable
{
    private readonly GL gl;
    private readonly Dictionary<string, int> locations = new();

    public GlProgram(GL gl, string vertex, string fragment)
    {
        this.gl = gl;
        var vs = Compile(ShaderType.VertexShader, vertex);
        var fs = Compile(ShaderType.FragmentShader, fragment);
        Handle = gl.CreateProgram();
        gl.AttachShader(Handle, vs);
        gl.AttachShader(Handle, fs);
        gl.LinkProgram(Handle);
        // GL only marks an attached shader for deletion, so both live on until the program itself
        // is deleted.
        gl.DeleteShader(vs);
        gl.DeleteShader(fs);
        // Linking reports failure through this status alone; unchecked, a bad program would only
        // show up later, when used.
        gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus, out var linked);
        if (linked == 0) throw new InvalidOperationException($"Shader link failed: {gl.GetProgramInfoLog(Handle)}");
    }

    public uint Handle { get; }

    public void Use() => gl.UseProgram(Handle);

    /// <summary>The location of a uniform, cached; -1 when the compiler removed it.</summary>
    public int this[string name]
    {
        get
        {
            if (!locations.TryGetValue(name, out var location))
            {
                location = gl.GetUniformLocation(Handle, name);
                // A -1 is stored too, so a missing name is not looked up again, and GL ignores
                // uniform writes to -1.
                locations[name] = location;
            }
            return location;
        }
    }

    public void Dispose() => gl.DeleteProgram(Handle);

    private uint Compile(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.GetShader(shader, ShaderParameterName.CompileStatus, out var compiled);
        if (compiled == 0) throw new InvalidOperationException($"{type} failed to compile: {gl.GetShaderInfoLog(shader)}");
        return shader;
    }
}
