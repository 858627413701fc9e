/*
 * Builds a program from embedded shader text, with both stages compiled from the same source. The
 * constructor links it, puts it in use, points the two shadow samplers at their texture units and
 * looks up the shared uniforms. After that, callers call Use and then Set, which remembers the
 * values last sent to each location.
 */
using System.Text;

namespace Velmora.Desktop;

/// <summary>One of the files in Shaders/, compiled with some of its features switched on.</summary>
internal sealed unsafe class ShaderProgram
{
    public const int SceneryShadowUnit = 1;
    public const int MoverShadowUnit = 2;

    readonly int program = Gl.CreateProgram();
    /// <summary>
    /// By uniform location, what Set last sent. A value sent past Set would leave this out of step
    /// with the card.
    /// </summary>
    readonly Dictionary<int, Vector4[]> lastSet = [];

    public ShaderProgram(string file, params IEnumerable<string> features)
    {
        // The features are defined ahead of the shared and own text, so that both can test them.
        string source = string.Concat(features.Select(name => $"#define {name}\n")) + Read("view.glsl") + Read(file);
        Attach(Gl.VertexShader, "#define VERTEX\n" + source);
        Attach(Gl.FragmentShader, source);
        Gl.LinkProgram(program);
        Use();
        Gl.Uniform1i(Locate("sceneryShadow\0"u8), SceneryShadowUnit);
        Gl.Uniform1i(Locate("moverShadow\0"u8), MoverShadowUnit);
        Tint = Locate("tint\0"u8);
        Surface = Locate("surface\0"u8);
        Rows = Locate("rows\0"u8);
    }

    public int Tint { get; }

    public int Surface { get; }

    public int Rows { get; }

    /// <summary>Sets a uniform of this program, which must be in use. Setting what it holds already costs nothing.</summary>
    public void Set(int location, params ReadOnlySpan<Vector4> values)
    {
        // A shorter set compares and overwrites only the front: with four vectors held, setting
        // two equal to the first two sends nothing, and two others leave the last two as they
        // were, here and on the card.
        if (!lastSet.TryGetValue(location, out var held) || held.Length < values.Length)
            lastSet[location] = held = new Vector4[values.Length];
        else if (held.AsSpan().StartsWith(values))
            return;
        values.CopyTo(held);
        fixed (Vector4* first = values)
            Gl.Uniform4fv(location, values.Length, first);
    }

    public void Use() => Gl.UseProgram(program);

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    void Attach(int stage, string source)
    {
        int shader = Gl.CreateShader(stage);
        // GLSL wants the version before all else, defines included; the closing zero marks the
        // end, as no length is passed.
        fixed (byte* text = Encoding.UTF8.GetBytes($"#version 330 core\n{source}\0"))
            Gl.ShaderSource(shader, 1, &text, null);
        Gl.CompileShader(shader);
        int compiled;
        Gl.GetShaderiv(shader, Gl.CompileStatus, &compiled);
        if (compiled == 0)
        {
            const int Room = 2048;
            byte* complaint = stackalloc byte[Room];
            int length;
            Gl.GetShaderInfoLog(shader, Room, &length, complaint);
            throw new InvalidOperationException($"A shader does not compile: {Encoding.UTF8.GetString(complaint, length)}");
        }
        Gl.AttachShader(program, shader);
    }

    /// <summary>
    /// The name must end in a zero byte. A uniform the linked program does not use gives -1, which
    /// OpenGL ignores when it is set.
    /// </summary>
    int Locate(ReadOnlySpan<byte> name)
    {
        fixed (byte* text = name)
            return Gl.GetUniformLocation(program, text);
    }
}
