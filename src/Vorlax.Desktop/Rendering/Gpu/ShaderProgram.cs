using System.Diagnostics;
using Raylib_cs;
using Color = Vorlax.Engine.Mathematics.Color;

namespace Vorlax.Desktop.Rendering;

/// <summary>A vertex and a fragment shader from one embedded GLSL file. Uniforms are set by name, after <see cref="Use"/>.</summary>
public sealed unsafe class ShaderProgram
{
    private readonly Dictionary<string, int> locations = [];
    private readonly uint id;
    private readonly HashSet<int> statesDrawnIn = [];

    /// <summary>The texture slots that the shader reads, as a mask.</summary>
    private int slotsRead;

    /// <param name="file">The name of a .glsl file anywhere in this project, without its extension.</param>
    /// <param name="switches">Names defined for the preprocessor; empty ones are passed over.</param>
    public ShaderProgram(string file, params string[] switches)
    {
        long began = Stopwatch.GetTimestamp();
        string defines = string.Concat(switches.Where(name => name != "").Select(name => $"#define {name}\n"));
        string source = defines + View.ShaderDefines + Read("Common") + Read(file);
        using var vertex = ("#version 330\n#define VERTEX\n" + source).ToUtf8Buffer();
        using var fragment = ("#version 330\n" + source).ToUtf8Buffer();
        id = Rlgl.LoadShaderCode(vertex.AsPointer(), fragment.AsPointer());
        if (id == 0 || id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException($"The shader {file} ({string.Join(' ', switches)}) does not compile.");
        }

        Name = string.Join(' ', switches.Where(name => name != "").Prepend(file));
        WorkTally.Compiled(began);
    }

    /// <summary>The file and its switches.</summary>
    public string Name { get; }

    /// <summary>The shader that draws next.</summary>
    internal static ShaderProgram? InUse { get; private set; }

    public ShaderProgram Use()
    {
        Rlgl.EnableShader(id);
        InUse = this;
        return this;
    }

    /// <summary>
    /// Whether the shader has not drawn in this state, kind of target and with these kinds of texture before, and notes that it
    /// now has.
    /// </summary>
    internal bool DrawsFirstIn(DrawState state, bool toWindow) => statesDrawnIn.Add(StateKey(state, toWindow));

    /// <summary>
    /// Whether the shader has drawn in this state and kind of target, with the kinds of texture that are bound now, so that the
    /// driver has made it for them.
    /// </summary>
    internal bool HasDrawnIn(DrawState state, bool toWindow) => statesDrawnIn.Contains(StateKey(state, toWindow));

    /// <summary>The kinds of texture bound to the slots that the shader reads.</summary>
    internal int TexturesRead => Sampling.BoundIn(slotsRead);

    private int StateKey(DrawState state, bool toWindow) => ((int)state * 2 + (toWindow ? 1 : 0)) | TexturesRead << 8;

    public void Set(string name, float value) => Send(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Send(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Send(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Send(name, &value, ShaderUniformDataType.Vec4);

    /// <summary>Sets a vec4.</summary>
    public void Set(string name, Color value) => Set(name, value.Rgba);

    /// <summary>Sets a mat4 that the shader puts on the left of its vectors.</summary>
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(value));

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
        {
            Send(name, first, ShaderUniformDataType.Vec4, values.Length);
        }
    }

    public void SetTexture(string name, uint texture, int slot = 0)
    {
        Send(name, &slot, ShaderUniformDataType.Int);
        slotsRead |= Locate(name) >= 0 ? 1 << slot : 0;
        Sampling.Bind(slot, texture);
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);

        // Uploads bind to the active slot: resting on a spare one keeps them from unseating a texture in use.
        Rlgl.ActiveTextureSlot(3);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file + ".glsl")!);
        return reader.ReadToEnd();
    }

    private void Send(string name, void* value, ShaderUniformDataType type, int count = 1)
    {
        int location = Locate(name);
        if (location >= 0)
        {
            Rlgl.SetUniform(location, value, (int)type, count);
        }
    }

    private int Locate(string name)
    {
        if (!locations.TryGetValue(name, out int location))
        {
            using var text = name.ToUtf8Buffer();
            location = locations[name] = Rlgl.GetLocationUniform(id, text.AsPointer());
        }

        return location;
    }
}
