using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>
/// The OpenGL 3.3 calls the renderer makes, in the window's context. The window library's own wrappers lack 32-bit indices,
/// shadow samplers, polygon offset and multisampled targets.
/// </summary>
internal static unsafe class Gl
{
    public const int Triangles = 4, UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406;
    public const int ArrayBuffer = 0x8892, IndexBuffer = 0x8893, UniformBuffer = 0x8A11, StaticDraw = 0x88E4, StreamDraw = 0x88E0;
    public const int Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    public const int ColourAttachment = 0x8CE0, DepthAttachment = 0x8D00, ColourBit = 0x4000, DepthBit = 0x100;
    public const int Texture2D = 0xDE1, Texture0 = 0x84C0, MinFilter = 0x2801, MagFilter = 0x2800, WrapS = 0x2802, WrapT = 0x2803;
    public const int Nearest = 0x2600, Linear = 0x2601, LinearNearestLevel = 0x2701, Repeat = 0x2901, ClampToEdge = 0x812F;
    public const int CompareMode = 0x884C, CompareToTexture = 0x884E, UnpackAlignment = 0xCF5;
    public const int Rgba = 0x1908, Rgba8 = 0x8058, Rg = 0x8227, Rg8 = 0x822B, Depth = 0x1902, Depth16 = 0x81A5, Depth24 = 0x81A6;
    public const int DepthTest = 0xB71, Culling = 0xB44, Blend = 0xBE2, ScissorTest = 0xC11, PolygonOffsetFill = 0x8037;
    public const int Front = 0x404, Back = 0x405, Clockwise = 0x900, Anticlockwise = 0x901, One = 1, OneMinusSourceAlpha = 0x303;
    public const int VertexShader = 0x8B31, FragmentShader = 0x8B30, CompileStatus = 0x8B81, RendererName = 0x1F01;

    static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    public static readonly delegate* unmanaged<int, void> ActiveTexture = (delegate* unmanaged<int, void>)Load(nameof(ActiveTexture));
    public static readonly delegate* unmanaged<int, int, void> AttachShader =
        (delegate* unmanaged<int, int, void>)Load(nameof(AttachShader));
    public static readonly delegate* unmanaged<int, int, void> BindBuffer =
        (delegate* unmanaged<int, int, void>)Load(nameof(BindBuffer));
    public static readonly delegate* unmanaged<int, int, int, void> BindBufferBase =
        (delegate* unmanaged<int, int, int, void>)Load(nameof(BindBufferBase));
    public static readonly delegate* unmanaged<int, int, void> BindFramebuffer =
        (delegate* unmanaged<int, int, void>)Load(nameof(BindFramebuffer));
    public static readonly delegate* unmanaged<int, int, void> BindRenderbuffer =
        (delegate* unmanaged<int, int, void>)Load(nameof(BindRenderbuffer));
    public static readonly delegate* unmanaged<int, int, void> BindTexture =
        (delegate* unmanaged<int, int, void>)Load(nameof(BindTexture));
    public static readonly delegate* unmanaged<int, void> BindVertexArray =
        (delegate* unmanaged<int, void>)Load(nameof(BindVertexArray));
    public static readonly delegate* unmanaged<int, int, void> BlendFunc =
        (delegate* unmanaged<int, int, void>)Load(nameof(BlendFunc));
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Load(nameof(BlitFramebuffer));
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Load(nameof(BufferData));
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Load(nameof(Clear));
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Load(nameof(ClearColor));
    public static readonly delegate* unmanaged<int, void> CompileShader = (delegate* unmanaged<int, void>)Load(nameof(CompileShader));
    public static readonly delegate* unmanaged<int> CreateProgram = (delegate* unmanaged<int>)Load(nameof(CreateProgram));
    public static readonly delegate* unmanaged<int, int> CreateShader = (delegate* unmanaged<int, int>)Load(nameof(CreateShader));
    public static readonly delegate* unmanaged<int, void> CullFace = (delegate* unmanaged<int, void>)Load(nameof(CullFace));
    public static readonly delegate* unmanaged<int, int*, void> DeleteBuffers =
        (delegate* unmanaged<int, int*, void>)Load(nameof(DeleteBuffers));
    public static readonly delegate* unmanaged<int, int*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, int*, void>)Load(nameof(DeleteFramebuffers));
    public static readonly delegate* unmanaged<int, int*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, int*, void>)Load(nameof(DeleteRenderbuffers));
    public static readonly delegate* unmanaged<int, int*, void> DeleteTextures =
        (delegate* unmanaged<int, int*, void>)Load(nameof(DeleteTextures));
    public static readonly delegate* unmanaged<int, int*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, int*, void>)Load(nameof(DeleteVertexArrays));
    public static readonly delegate* unmanaged<int, void> DepthMask = (delegate* unmanaged<int, void>)Load(nameof(DepthMask));
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Load(nameof(Disable));
    public static readonly delegate* unmanaged<int, int, int, void> DrawArrays =
        (delegate* unmanaged<int, int, int, void>)Load(nameof(DrawArrays));
    public static readonly delegate* unmanaged<int, void> DrawBuffer = (delegate* unmanaged<int, void>)Load(nameof(DrawBuffer));
    public static readonly delegate* unmanaged<int, int, int, nint, void> DrawElements =
        (delegate* unmanaged<int, int, int, nint, void>)Load(nameof(DrawElements));
    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Load(nameof(Enable));
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Load(nameof(Flush));
    public static readonly delegate* unmanaged<int, void> EnableVertexAttribArray =
        (delegate* unmanaged<int, void>)Load(nameof(EnableVertexAttribArray));
    public static readonly delegate* unmanaged<int, int, int, int, void> FramebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, int, void>)Load(nameof(FramebufferRenderbuffer));
    public static readonly delegate* unmanaged<int, int, int, int, int, void> FramebufferTexture2D =
        (delegate* unmanaged<int, int, int, int, int, void>)Load(nameof(FramebufferTexture2D));
    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Load(nameof(FrontFace));
    public static readonly delegate* unmanaged<int, int*, void> GenBuffers =
        (delegate* unmanaged<int, int*, void>)Load(nameof(GenBuffers));
    public static readonly delegate* unmanaged<int, int*, void> GenFramebuffers =
        (delegate* unmanaged<int, int*, void>)Load(nameof(GenFramebuffers));
    public static readonly delegate* unmanaged<int, int*, void> GenRenderbuffers =
        (delegate* unmanaged<int, int*, void>)Load(nameof(GenRenderbuffers));
    public static readonly delegate* unmanaged<int, int*, void> GenTextures =
        (delegate* unmanaged<int, int*, void>)Load(nameof(GenTextures));
    public static readonly delegate* unmanaged<int, int*, void> GenVertexArrays =
        (delegate* unmanaged<int, int*, void>)Load(nameof(GenVertexArrays));
    public static readonly delegate* unmanaged<int, void> GenerateMipmap =
        (delegate* unmanaged<int, void>)Load(nameof(GenerateMipmap));
    public static readonly delegate* unmanaged<int, int, int*, byte*, void> GetShaderInfoLog =
        (delegate* unmanaged<int, int, int*, byte*, void>)Load(nameof(GetShaderInfoLog));
    public static readonly delegate* unmanaged<int, int, int*, void> GetShaderiv =
        (delegate* unmanaged<int, int, int*, void>)Load(nameof(GetShaderiv));
    public static readonly delegate* unmanaged<int, byte*> GetString = (delegate* unmanaged<int, byte*>)Load(nameof(GetString));
    public static readonly delegate* unmanaged<int, byte*, int> GetUniformLocation =
        (delegate* unmanaged<int, byte*, int>)Load(nameof(GetUniformLocation));
    public static readonly delegate* unmanaged<int, void> LinkProgram = (delegate* unmanaged<int, void>)Load(nameof(LinkProgram));
    public static readonly delegate* unmanaged<int, int, void> PixelStorei =
        (delegate* unmanaged<int, int, void>)Load(nameof(PixelStorei));
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Load(nameof(PolygonOffset));
    public static readonly delegate* unmanaged<int, void> ReadBuffer = (delegate* unmanaged<int, void>)Load(nameof(ReadBuffer));
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Load(nameof(ReadPixels));
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Load(nameof(RenderbufferStorageMultisample));
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Load(nameof(Scissor));
    public static readonly delegate* unmanaged<int, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<int, int, byte**, int*, void>)Load(nameof(ShaderSource));
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Load(nameof(TexImage2D));
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri =
        (delegate* unmanaged<int, int, int, void>)Load(nameof(TexParameteri));
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexSubImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Load(nameof(TexSubImage2D));
    public static readonly delegate* unmanaged<int, int, void> Uniform1i =
        (delegate* unmanaged<int, int, void>)Load(nameof(Uniform1i));
    public static readonly delegate* unmanaged<int, int, Vector4*, void> Uniform4fv =
        (delegate* unmanaged<int, int, Vector4*, void>)Load(nameof(Uniform4fv));
    public static readonly delegate* unmanaged<int, void> UseProgram = (delegate* unmanaged<int, void>)Load(nameof(UseProgram));
    public static readonly delegate* unmanaged<int, int, int, int, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<int, int, int, int, int, nint, void>)Load(nameof(VertexAttribPointer));
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Load(nameof(Viewport));

    // Declared so that the calls are looked up on first use, when the window's context exists.
    static Gl()
    {
    }

    /// <summary>The picture is drawn by the processor, not by a graphics card.</summary>
    public static bool IsSoftware => Marshal.PtrToStringUTF8((nint)GetString(RendererName)) is { } name
        && (name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software"));

    public static int New(delegate* unmanaged<int, int*, void> generate)
    {
        int name;
        generate(1, &name);
        return name;
    }

    public static void Free(delegate* unmanaged<int, int*, void> delete, int name) => delete(1, &name);

    public static void Switch(int feature, bool on) => (on ? Enable : Disable)(feature);

    public static void Upload<T>(int target, int buffer, ReadOnlySpan<T> data, int usage) where T : unmanaged
    {
        BindBuffer(target, buffer);
        fixed (T* first = data)
            BufferData(target, data.Length * sizeof(T), first, usage);
    }

    /// <summary>Describes the next field of a vertex: floats, or bytes that stand for 0 to 1.</summary>
    public static void Attribute(int index, int size, int type, int stride, int offset)
    {
        EnableVertexAttribArray(index);
        VertexAttribPointer(index, size, type, type == UnsignedByte ? 1 : 0, stride, offset);
    }

    /// <summary>Makes a smoothly filtered texture and leaves it bound.</summary>
    public static int NewTexture(int width, int height, int storage, int format, void* pixels = null, int wrap = ClampToEdge)
    {
        int texture = New(GenTextures);
        BindTexture(Texture2D, texture);
        TexImage2D(Texture2D, 0, storage, width, height, 0, format, UnsignedByte, pixels);
        TexParameteri(Texture2D, MinFilter, Linear);
        TexParameteri(Texture2D, MagFilter, Linear);
        TexParameteri(Texture2D, WrapS, wrap);
        TexParameteri(Texture2D, WrapT, wrap);
        return texture;
    }

    static nint Load(string call)
    {
        if (NativeLibrary.TryGetExport(Library, "gl" + call, out nint address))
            return address;
        var lookUp = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(
            Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddress");
        fixed (byte* name = System.Text.Encoding.ASCII.GetBytes($"gl{call}\0"))
            return lookUp(name);
    }
}
