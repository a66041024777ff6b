/*
 * Declares OpenGL entry points and the numbers passed to them, for the card classes to call
 * directly. The library name in the imports is only a label, which the static constructor maps to
 * each system's own file. The calls act on the OpenGL context current on the calling thread, so a
 * window must have made one first. OpenGL reports no failure through these signatures.
 */
using System.Runtime.InteropServices;

namespace Sickleclaw.Desktop.Card;

/// <summary>The few OpenGL 1.1 calls that the drawing library does not pass on. Every system's own library exports them.</summary>
public static unsafe partial class Gl
{
    public const int Triangles = 4, UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406, Rgba = 0x1908;
    public const int Clockwise = 0x900, AntiClockwise = 0x901, ColourBuffer = 0x4000, DepthBuffer = 0x100;
    public const int One = 1, OneMinusSourceAlpha = 0x303, LessOrEqual = 0x203, Texture2D = 0xDE1;
    public const int MagFilter = 0x2800, MinFilter = 0x2801, Nearest = 0x2600, Linear = 0x2601, LinearNearestMip = 0x2701;
    public const int WrapS = 0x2802, WrapT = 0x2803, Repeat = 0x2901, ClampToEdge = 0x812F;
    public const int CompareMode = 0x884C, CompareToTexture = 0x884E, PolygonOffsetFill = 0x8037;

    const string Library = "OpenGL";
    const int RendererName = 0x1F01;

    /// <summary>
    /// Matched as case-sensitive parts of the renderer's name.
    /// </summary>
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    /// <summary>
    /// An explicit static constructor runs before the first call to any method here, so the
    /// resolver is in place in time. It serves the whole assembly, which may register just one;
    /// returning 0 leaves other libraries to the usual search.
    /// </summary>
    static Gl() => NativeLibrary.SetDllImportResolver(typeof(Gl).Assembly, (name, _, _) => name != Library ? 0 : NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"));

    /// <summary>Whether the processor is standing in for a graphics card.</summary>
    public static bool IsSoftware =>
        Marshal.PtrToStringUTF8(GetString(RendererName)) is { } name && SoftwareRenderers.Any(name.Contains);

    /// <summary>
    /// With an index buffer bound, the last argument counts bytes into it: index 6 of 32-bit
    /// indices is 24.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glDrawElements")]
    public static partial void DrawElements(int mode, int count, int type, nint byteOffset);

    [LibraryImport(Library, EntryPoint = "glFrontFace")]
    public static partial void FrontFace(int winding);

    [LibraryImport(Library, EntryPoint = "glBlendFunc")]
    public static partial void BlendFunc(int source, int destination);

    [LibraryImport(Library, EntryPoint = "glClear")]
    public static partial void Clear(int buffers);

    [LibraryImport(Library, EntryPoint = "glEnable")]
    public static partial void Enable(int feature);

    [LibraryImport(Library, EntryPoint = "glDisable")]
    public static partial void Disable(int feature);

    [LibraryImport(Library, EntryPoint = "glPolygonOffset")]
    public static partial void PolygonOffset(float slope, float units);

    /// <summary>
    /// Changes the texture bound in the active slot, so bind the right one first.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glTexParameteri")]
    public static partial void TexParameter(int target, int name, int value);

    [LibraryImport(Library, EntryPoint = "glDrawBuffer")]
    public static partial void DrawBuffer(int buffer);

    [LibraryImport(Library, EntryPoint = "glReadBuffer")]
    public static partial void ReadBuffer(int buffer);

    /// <summary>
    /// The caller must provide the room: 10 by 10 pixels of RGBA bytes need 400.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glReadPixels")]
    public static partial void ReadPixels(int x, int y, int width, int height, int format, int type, nint pixels);

    [LibraryImport(Library, EntryPoint = "glFlush")]
    public static partial void Flush();

    [LibraryImport(Library, EntryPoint = "glFinish")]
    public static partial void Finish();

    /// <summary>
    /// Returned as a pointer because the driver owns the text, which must not be freed.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glGetString")]
    private static partial nint GetString(int name);
}
