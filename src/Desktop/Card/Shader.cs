using System.Text;
using Raylib_cs;

namespace Sickleclaw.Desktop.Card;

/// <summary>
/// A program built from one text that holds both stages. Its inputs are arrays of vec4, so that each
/// takes one call to set.
/// </summary>
public sealed unsafe class Shader : IDisposable
{
    static readonly string[] Samplers = ["picture", "second", "third"];

    readonly uint id;
    readonly int frameAt, drawAt, bonesAt;

    /// <param name="switches">Names to define, which choose among the file's variants.</param>
    public Shader(string source, params IEnumerable<string> switches)
    {
        var head = "#version 330\n" + string.Concat(switches.Select(name => $"#define {name.ToUpperInvariant()}\n"));
        var body = source.Replace("#include \"air.glsl\"", Source("air.glsl"));
        fixed (byte* vertex = Text($"{head}#define VERTEX\n#define varying out\n{body}"))
        fixed (byte* fragment = Text($"{head}#define varying in\n{body}"))
        {
            id = Rlgl.LoadShaderCode((sbyte*)vertex, (sbyte*)fragment);
        }

        if (id == 0 || id == Rlgl.GetShaderIdDefault()) throw new InvalidOperationException("The card refused a shader.");
        CardLedger.Made(CardThing.Shader);
        (frameAt, drawAt, bonesAt) = (Locate("frame"), Locate("draw"), Locate("bones"));
        Use();
        for (var slot = 0; slot < Samplers.Length; slot++)
        {
            var value = slot;
            Rlgl.SetUniform(Locate(Samplers[slot]), &value, (int)ShaderUniformDataType.Int, 1);
        }
    }

    /// <summary>From a file of Shaders/.</summary>
    public static Shader Load(string file, params IEnumerable<string> switches) => new(Source(file), switches);

    public void Use() => Rlgl.EnableShader(id);

    public void Dispose()
    {
        Rlgl.UnloadShaderProgram(id);
        CardLedger.Freed(CardThing.Shader);
    }

    /// <summary>What holds for a whole pass.</summary>
    public void SetFrame(params ReadOnlySpan<Vector4> values) => Set(frameAt, values);

    /// <summary>What changes from one draw to the next.</summary>
    public void SetDraw(params ReadOnlySpan<Vector4> values) => Set(drawAt, values);

    public void SetBones(ReadOnlySpan<Vector4> rows) => Set(bonesAt, rows);

    static void Set(int location, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values) Rlgl.SetUniform(location, first, (int)ShaderUniformDataType.Vec4, values.Length);
    }

    static byte[] Text(string text) => Encoding.UTF8.GetBytes(text + '\0');

    static string Source(string file)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    int Locate(string uniform)
    {
        fixed (byte* name = Text(uniform)) return Rlgl.GetLocationUniform(id, (sbyte*)name);
    }
}
