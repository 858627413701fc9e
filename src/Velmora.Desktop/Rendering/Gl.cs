/*
 * Loads the driver's functions once and offers them as plain static methods. A call runs at once
 * when GlThread.Direct is true; otherwise it is written down as an Op followed by its arguments as
 * 32-bit words, which Replay later decodes and makes. Calls that return something, or that use the
 * caller's memory without copying it, go through GlThread.Now and wait. The writing methods and
 * Replay must agree on the place and number of words, or the records after a mismatch are misread.
 * Spare names and the unpack alignment are kept here on the caller's side.
 */
using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>The kinds of thing the driver gives names to.</summary>
internal enum GlObject
{
    /// <summary>
    /// The numeric values serve as indexes into SpareNames and travel as a word in a written
    /// Delete, so they must run from zero without gaps.
    /// </summary>
    Buffer,
    Framebuffer,
    Renderbuffer,
    Texture,
    /// <summary>
    /// New and Delete treat this kind as the default arm of their switches; a kind added to the
    /// enum needs its own arm in both, or it would be handled as a vertex array.
    /// </summary>
    VertexArray,
}

/// <summary>
/// The OpenGL 3.3 calls the renderer makes. The window library's own wrappers lack 32-bit indices, shadow samplers, polygon
/// offset and multisampled targets. While the window has a <see cref="GlThread"/>, a call made on any other thread is written
/// down for it; a call that answers waits until all before it are done.
/// </summary>
internal static unsafe class Gl
{
    /// <summary>
    /// These values are fixed by OpenGL and are passed to the driver unchanged. UnsignedByte also
    /// steers code here: Attribute scales such fields to 0 to 1, and ImageBytes accepts no other
    /// type.
    /// </summary>
    public const int Triangles = 4, UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406;
    public const int ArrayBuffer = 0x8892, IndexBuffer = 0x8893, UniformBuffer = 0x8A11, StaticDraw = 0x88E4, StreamDraw = 0x88E0;
    /// <summary>
    /// Binding to Framebuffer sets both the read and the draw binding; the two separate targets let
    /// a blit copy from one framebuffer to another.
    /// </summary>
    public const int Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    public const int ColourAttachment = 0x8CE0, DepthAttachment = 0x8D00, ColourBit = 0x4000, DepthBit = 0x100;
    public const int Texture2D = 0xDE1, Texture0 = 0x84C0, MinFilter = 0x2801, MagFilter = 0x2800, WrapS = 0x2802, WrapT = 0x2803;
    /// <summary>
    /// LinearNearestLevel blends within the nearest mipmap level, so it suits only MinFilter and a
    /// texture whose levels have been made.
    /// </summary>
    public const int Nearest = 0x2600, Linear = 0x2601, LinearNearestLevel = 0x2701, Repeat = 0x2901, ClampToEdge = 0x812F;
    public const int CompareMode = 0x884C, CompareToTexture = 0x884E, UnpackAlignment = 0xCF5;
    /// <summary>
    /// Names ending in a number are storage formats inside the driver; Rgba, Rg and Depth describe
    /// the pixels handed over. ImageBytes can measure only Rgba and Rg.
    /// </summary>
    public const int Rgba = 0x1908, Rgba8 = 0x8058, Rg = 0x8227, Rg8 = 0x822B, Depth = 0x1902, Depth16 = 0x81A5, Depth24 = 0x81A6;
    public const int DepthTest = 0xB71, Culling = 0xB44, Blend = 0xBE2, ScissorTest = 0xC11, PolygonOffsetFill = 0x8037;
    public const int Front = 0x404, Back = 0x405, Clockwise = 0x900, Anticlockwise = 0x901, One = 1, OneMinusSourceAlpha = 0x303;
    public const int VertexShader = 0x8B31, FragmentShader = 0x8B30, CompileStatus = 0x8B81, RendererName = 0x1F01;

    /// <summary>Names are asked of the driver this many at a time, because asking waits for all the calls before.</summary>
    const int NamesAtOnce = 32;

    /// <summary>Data larger than this is not copied to be sent later: the driver reads it at once, while the caller waits.</summary>
    const int LargeUpload = 1 << 20;

    /// <summary>
    /// Must stay above the function pointers: static fields are set in the order they are written,
    /// and Load reads this handle for each of them.
    /// </summary>
    static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>
    /// The type list of a pointer must match the driver's C signature in order and width, with the
    /// return type last. The cast from an address hides a mismatch from the compiler, and it would
    /// show only as corrupted arguments at run time.
    /// </summary>
    static readonly delegate* unmanaged<int, void> activeTexture = (delegate* unmanaged<int, void>)Load("ActiveTexture");
    static readonly delegate* unmanaged<int, int, void> attachShader = (delegate* unmanaged<int, int, void>)Load("AttachShader");
    static readonly delegate* unmanaged<int, int, void> bindBuffer = (delegate* unmanaged<int, int, void>)Load("BindBuffer");
    static readonly delegate* unmanaged<int, int, int, void> bindBufferBase =
        (delegate* unmanaged<int, int, int, void>)Load("BindBufferBase");
    static readonly delegate* unmanaged<int, int, void> bindFramebuffer =
        (delegate* unmanaged<int, int, void>)Load("BindFramebuffer");
    static readonly delegate* unmanaged<int, int, void> bindRenderbuffer =
        (delegate* unmanaged<int, int, void>)Load("BindRenderbuffer");
    static readonly delegate* unmanaged<int, int, void> bindTexture = (delegate* unmanaged<int, int, void>)Load("BindTexture");
    static readonly delegate* unmanaged<int, void> bindVertexArray = (delegate* unmanaged<int, void>)Load("BindVertexArray");
    static readonly delegate* unmanaged<int, int, void> blendFunc = (delegate* unmanaged<int, int, void>)Load("BlendFunc");
    static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> blitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Load("BlitFramebuffer");
    /// <summary>
    /// The size is pointer-wide in the driver's signature, hence nint, though a written call keeps
    /// it in one 32-bit word.
    /// </summary>
    static readonly delegate* unmanaged<int, nint, void*, int, void> bufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Load("BufferData");
    static readonly delegate* unmanaged<int, void> clear = (delegate* unmanaged<int, void>)Load("Clear");
    static readonly delegate* unmanaged<float, float, float, float, void> clearColor =
        (delegate* unmanaged<float, float, float, float, void>)Load("ClearColor");
    static readonly delegate* unmanaged<int, void> compileShader = (delegate* unmanaged<int, void>)Load("CompileShader");
    static readonly delegate* unmanaged<int> createProgram = (delegate* unmanaged<int>)Load("CreateProgram");
    static readonly delegate* unmanaged<int, int> createShader = (delegate* unmanaged<int, int>)Load("CreateShader");
    static readonly delegate* unmanaged<int, void> cullFace = (delegate* unmanaged<int, void>)Load("CullFace");
    /// <summary>
    /// The delete functions share one signature, as do the gen functions below, which is what lets
    /// Delete and New pick one with a switch and call it in the same expression.
    /// </summary>
    static readonly delegate* unmanaged<int, int*, void> deleteBuffers =
        (delegate* unmanaged<int, int*, void>)Load("DeleteBuffers");
    static readonly delegate* unmanaged<int, int*, void> deleteFramebuffers =
        (delegate* unmanaged<int, int*, void>)Load("DeleteFramebuffers");
    static readonly delegate* unmanaged<int, int*, void> deleteRenderbuffers =
        (delegate* unmanaged<int, int*, void>)Load("DeleteRenderbuffers");
    static readonly delegate* unmanaged<int, int*, void> deleteTextures =
        (delegate* unmanaged<int, int*, void>)Load("DeleteTextures");
    static readonly delegate* unmanaged<int, int*, void> deleteVertexArrays =
        (delegate* unmanaged<int, int*, void>)Load("DeleteVertexArrays");
    static readonly delegate* unmanaged<int, void> depthMask = (delegate* unmanaged<int, void>)Load("DepthMask");
    static readonly delegate* unmanaged<int, void> disable = (delegate* unmanaged<int, void>)Load("Disable");
    static readonly delegate* unmanaged<int, int, int, void> drawArrays =
        (delegate* unmanaged<int, int, int, void>)Load("DrawArrays");
    static readonly delegate* unmanaged<int, void> drawBuffer = (delegate* unmanaged<int, void>)Load("DrawBuffer");
    /// <summary>
    /// The last argument is a byte offset into the bound index buffer rather than an address in
    /// memory, so it can be written down as a number and used later.
    /// </summary>
    static readonly delegate* unmanaged<int, int, int, nint, void> drawElements =
        (delegate* unmanaged<int, int, int, nint, void>)Load("DrawElements");
    static readonly delegate* unmanaged<int, void> enable = (delegate* unmanaged<int, void>)Load("Enable");
    static readonly delegate* unmanaged<void> flush = (delegate* unmanaged<void>)Load("Flush");
    static readonly delegate* unmanaged<int, void> enableVertexAttribArray =
        (delegate* unmanaged<int, void>)Load("EnableVertexAttribArray");
    static readonly delegate* unmanaged<int, int, int, int, void> framebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, int, void>)Load("FramebufferRenderbuffer");
    static readonly delegate* unmanaged<int, int, int, int, int, void> framebufferTexture2D =
        (delegate* unmanaged<int, int, int, int, int, void>)Load("FramebufferTexture2D");
    static readonly delegate* unmanaged<int, void> frontFace = (delegate* unmanaged<int, void>)Load("FrontFace");
    static readonly delegate* unmanaged<int, int*, void> genBuffers = (delegate* unmanaged<int, int*, void>)Load("GenBuffers");
    static readonly delegate* unmanaged<int, int*, void> genFramebuffers =
        (delegate* unmanaged<int, int*, void>)Load("GenFramebuffers");
    static readonly delegate* unmanaged<int, int*, void> genRenderbuffers =
        (delegate* unmanaged<int, int*, void>)Load("GenRenderbuffers");
    static readonly delegate* unmanaged<int, int*, void> genTextures = (delegate* unmanaged<int, int*, void>)Load("GenTextures");
    static readonly delegate* unmanaged<int, int*, void> genVertexArrays =
        (delegate* unmanaged<int, int*, void>)Load("GenVertexArrays");
    static readonly delegate* unmanaged<int, void> generateMipmap = (delegate* unmanaged<int, void>)Load("GenerateMipmap");
    static readonly delegate* unmanaged<int, int, int*, byte*, void> getShaderInfoLog =
        (delegate* unmanaged<int, int, int*, byte*, void>)Load("GetShaderInfoLog");
    static readonly delegate* unmanaged<int, int, int*, void> getShaderiv =
        (delegate* unmanaged<int, int, int*, void>)Load("GetShaderiv");
    /// <summary>
    /// The text belongs to the driver and ends in a zero byte; callers read it and must not free
    /// it.
    /// </summary>
    static readonly delegate* unmanaged<int, byte*> getString = (delegate* unmanaged<int, byte*>)Load("GetString");
    static readonly delegate* unmanaged<int, byte*, int> getUniformLocation =
        (delegate* unmanaged<int, byte*, int>)Load("GetUniformLocation");
    static readonly delegate* unmanaged<int, void> linkProgram = (delegate* unmanaged<int, void>)Load("LinkProgram");
    static readonly delegate* unmanaged<int, int, void> pixelStorei = (delegate* unmanaged<int, int, void>)Load("PixelStorei");
    static readonly delegate* unmanaged<float, float, void> polygonOffset =
        (delegate* unmanaged<float, float, void>)Load("PolygonOffset");
    static readonly delegate* unmanaged<int, void> readBuffer = (delegate* unmanaged<int, void>)Load("ReadBuffer");
    static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> readPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Load("ReadPixels");
    static readonly delegate* unmanaged<int, int, int, int, int, void> renderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Load("RenderbufferStorageMultisample");
    static readonly delegate* unmanaged<int, int, int, int, void> scissor =
        (delegate* unmanaged<int, int, int, int, void>)Load("Scissor");
    static readonly delegate* unmanaged<int, int, byte**, int*, void> shaderSource =
        (delegate* unmanaged<int, int, byte**, int*, void>)Load("ShaderSource");
    static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> texImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Load("TexImage2D");
    static readonly delegate* unmanaged<int, int, int, void> texParameteri =
        (delegate* unmanaged<int, int, int, void>)Load("TexParameteri");
    static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> texSubImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Load("TexSubImage2D");
    static readonly delegate* unmanaged<int, int, void> uniform1i = (delegate* unmanaged<int, int, void>)Load("Uniform1i");
    static readonly delegate* unmanaged<int, int, Vector4*, void> uniform4fv =
        (delegate* unmanaged<int, int, Vector4*, void>)Load("Uniform4fv");
    static readonly delegate* unmanaged<int, void> useProgram = (delegate* unmanaged<int, void>)Load("UseProgram");
    /// <summary>
    /// As with drawElements, the last argument is a byte offset, here into the buffer bound to
    /// ArrayBuffer at the time of the call.
    /// </summary>
    static readonly delegate* unmanaged<int, int, int, int, int, nint, void> vertexAttribPointer =
        (delegate* unmanaged<int, int, int, int, int, nint, void>)Load("VertexAttribPointer");
    static readonly delegate* unmanaged<int, int, int, int, void> viewport =
        (delegate* unmanaged<int, int, int, int, void>)Load("Viewport");

    /// <summary>
    /// One stack for each kind, found by the enum's numeric value. It holds names the driver has
    /// already given out but New has not yet handed on.
    /// </summary>
    static readonly Stack<int>[] SpareNames = [.. Enum.GetValues<GlObject>().Select(_ => new Stack<int>())];
    /// <summary>
    /// Starts at OpenGL's own default of 4 and follows PixelStorei. It is kept here so that
    /// ImageBytes can work out row lengths without asking the driver.
    /// </summary>
    static int unpackAlignment = 4;
    /// <summary>
    /// Null until IsSoftware has first been asked; the answer is then kept, as asking again would
    /// mean another wait.
    /// </summary>
    static bool? software;

    // Declared so that the calls are looked up on first use, when the window's context exists.
    static Gl()
    {
    }

    /// <summary>What the driver's calls are written down as.</summary>
    internal enum Op
    {
        /// <summary>
        /// A member added here needs a case in Replay that reads the same words its writer puts
        /// down and returns their number plus one for the Op itself. Calls that go through Answer
        /// or Now have no member, since they are never written down.
        /// </summary>
        ActiveTexture,
        AttachShader,
        BindBuffer,
        BindBufferBase,
        BindFramebuffer,
        BindRenderbuffer,
        BindTexture,
        BindVertexArray,
        BlendFunc,
        BlitFramebuffer,
        Clear,
        ClearColor,
        CompileShader,
        CullFace,
        DepthMask,
        Disable,
        DrawArrays,
        DrawBuffer,
        DrawElements,
        Enable,
        EnableVertexAttribArray,
        Flush,
        FramebufferRenderbuffer,
        FramebufferTexture2D,
        FrontFace,
        GenerateMipmap,
        LinkProgram,
        PixelStorei,
        PolygonOffset,
        ReadBuffer,
        RenderbufferStorageMultisample,
        Scissor,
        TexParameteri,
        Uniform1i,
        UseProgram,
        VertexAttribPointer,
        Viewport,
        BufferData,
        TexImage2D,
        TexSubImage2D,
        Uniform4fv,
        /// <summary>
        /// Stands for the five delete functions at once; the first word after it is the GlObject
        /// kind and the second the name.
        /// </summary>
        Delete,
    }

    /// <summary>The picture is drawn by the processor, not by a graphics card.</summary>
    public static bool IsSoftware => software ??= Marshal.PtrToStringUTF8((nint)GetString(RendererName)) is { } name
        && (name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software"));

    /// <summary>
    /// The one-line wrappers pass the driver's function together with its Op, and the overload of
    /// Call is picked by the function pointer's type. The two must name the same driver call: the
    /// compiler cannot tell when they differ, and the error would appear only when calls are
    /// written down.
    /// </summary>
    public static void ActiveTexture(int a) => Call(activeTexture, Op.ActiveTexture, a);
    public static void AttachShader(int a, int b) => Call(attachShader, Op.AttachShader, a, b);
    public static void BindBuffer(int a, int b) => Call(bindBuffer, Op.BindBuffer, a, b);
    public static void BindBufferBase(int a, int b, int c) => Call(bindBufferBase, Op.BindBufferBase, a, b, c);
    public static void BindFramebuffer(int a, int b) => Call(bindFramebuffer, Op.BindFramebuffer, a, b);
    public static void BindRenderbuffer(int a, int b) => Call(bindRenderbuffer, Op.BindRenderbuffer, a, b);
    public static void BindTexture(int a, int b) => Call(bindTexture, Op.BindTexture, a, b);
    public static void BindVertexArray(int a) => Call(bindVertexArray, Op.BindVertexArray, a);
    public static void BlendFunc(int a, int b) => Call(blendFunc, Op.BlendFunc, a, b);

    /// <summary>
    /// Ten arguments are more than any Call overload takes, so the words are filled in by hand, in
    /// the order Replay hands them back.
    /// </summary>
    public static void BlitFramebuffer(int a, int b, int c, int d, int e, int f, int g, int h, int i, int j)
    {
        if (GlThread.Direct)
        {
            blitFramebuffer(a, b, c, d, e, f, g, h, i, j);
            return;
        }
        var words = GlThread.Room(Op.BlitFramebuffer, 10);
        (words[0], words[1], words[2], words[3], words[4]) = (a, b, c, d, e);
        (words[5], words[6], words[7], words[8], words[9]) = (f, g, h, i, j);
    }

    public static void Clear(int a) => Call(clear, Op.Clear, a);
    public static void ClearColor(float a, float b, float c, float d) => Call(clearColor, Op.ClearColor, a, b, c, d);
    public static void CompileShader(int a) => Call(compileShader, Op.CompileShader, a);
    public static void CullFace(int a) => Call(cullFace, Op.CullFace, a);
    public static void DepthMask(int a) => Call(depthMask, Op.DepthMask, a);
    public static void Disable(int a) => Call(disable, Op.Disable, a);
    public static void DrawArrays(int a, int b, int c) => Call(drawArrays, Op.DrawArrays, a, b, c);
    public static void DrawBuffer(int a) => Call(drawBuffer, Op.DrawBuffer, a);
    /// <summary>
    /// The offset d is narrowed to 32 bits when written down, so it must fit in an int.
    /// </summary>
    public static void DrawElements(int a, int b, int c, nint d) => Call(drawElements, Op.DrawElements, a, b, c, d);
    public static void Enable(int a) => Call(enable, Op.Enable, a);
    public static void EnableVertexAttribArray(int a) => Call(enableVertexAttribArray, Op.EnableVertexAttribArray, a);
    public static void Flush() => Call(flush, Op.Flush);
    public static void FramebufferRenderbuffer(int a, int b, int c, int d) => Call(framebufferRenderbuffer, Op.FramebufferRenderbuffer, a, b, c, d);
    public static void FramebufferTexture2D(int a, int b, int c, int d, int e) => Call(framebufferTexture2D, Op.FramebufferTexture2D, a, b, c, d, e);
    public static void FrontFace(int a) => Call(frontFace, Op.FrontFace, a);
    public static void GenerateMipmap(int a) => Call(generateMipmap, Op.GenerateMipmap, a);
    public static void LinkProgram(int a) => Call(linkProgram, Op.LinkProgram, a);

    public static void PixelStorei(int a, int b)
    {
        // Noted at once, even if the driver gets the call later, because the next upload is
        // measured here before that happens. After a change from 4 to 1, a row of three Rg pixels
        // must count as 6 bytes and not 8.
        if (a == UnpackAlignment)
            unpackAlignment = b;
        if (GlThread.Direct)
            pixelStorei(a, b);
        else
            GlThread.Put(Op.PixelStorei, a, b);
    }

    public static void PolygonOffset(float a, float b) => Call(polygonOffset, Op.PolygonOffset, a, b);
    public static void ReadBuffer(int a) => Call(readBuffer, Op.ReadBuffer, a);
    public static void RenderbufferStorageMultisample(int a, int b, int c, int d, int e) => Call(renderbufferStorageMultisample, Op.RenderbufferStorageMultisample, a, b, c, d, e);
    public static void Scissor(int a, int b, int c, int d) => Call(scissor, Op.Scissor, a, b, c, d);
    public static void TexParameteri(int a, int b, int c) => Call(texParameteri, Op.TexParameteri, a, b, c);
    public static void Uniform1i(int a, int b) => Call(uniform1i, Op.Uniform1i, a, b);
    public static void UseProgram(int a) => Call(useProgram, Op.UseProgram, a);
    public static void VertexAttribPointer(int a, int b, int c, int d, int e, nint f) => Call(vertexAttribPointer, Op.VertexAttribPointer, a, b, c, d, e, f);
    public static void Viewport(int a, int b, int c, int d) => Call(viewport, Op.Viewport, a, b, c, d);

    /// <summary>
    /// Null data reserves size bytes without filling them. When the call is written down, the data
    /// is copied into the record, so the caller may reuse its memory on return; data over
    /// LargeUpload is read in place instead, while the caller waits.
    /// </summary>
    public static void BufferData(int target, nint size, void* data, int usage)
    {
        if (GlThread.Direct)
        {
            bufferData(target, size, data, usage);
            return;
        }
        // With null data nothing is copied, yet the full size is still written below so that the
        // driver reserves the room.
        int bytes = data is null ? 0 : (int)size;
        if (bytes > LargeUpload)
        {
            Answer(() => bufferData(target, size, data, usage));
            return;
        }
        // Four words of arguments, then the data rounded up to whole words. Ten bytes need 3
        // words, so 7 are asked for; with the Op that makes the 8 that Replay returns.
        var words = GlThread.Room(Op.BufferData, 4 + WordsFor(bytes));
        (words[0], words[1], words[2], words[3]) = (target, (int)size, usage, data is null ? 0 : 1);
        new ReadOnlySpan<byte>(data, bytes).CopyTo(MemoryMarshal.AsBytes(words[4..]));
    }

    public static void TexImage2D(
        int target, int level, int storage, int width, int height, int border, int format, int type, void* pixels)
    {
        if (GlThread.Direct)
        {
            texImage2D(target, level, storage, width, height, border, format, type, pixels);
            return;
        }
        // Minus one marks null pixels and keeps them apart from an empty picture of 0 bytes.
        // WordsFor turns both into no words, and Replay passes null only for the negative count.
        // Because null pixels are never measured, formats that ImageBytes refuses can still be
        // given storage.
        int bytes = pixels is null ? -1 : ImageBytes(width, height, format, type);
        // The limit itself is still copied: 512 by 512 Rgba pixels are exactly 1,048,576 bytes and
        // get written down, while one more row makes the caller wait.
        if (bytes > LargeUpload)
        {
            Answer(() => texImage2D(target, level, storage, width, height, border, format, type, pixels));
            return;
        }
        var words = GlThread.Room(Op.TexImage2D, 9 + WordsFor(bytes));
        (words[0], words[1], words[2], words[3], words[4]) = (target, level, storage, width, height);
        (words[5], words[6], words[7], words[8]) = (border, format, type, bytes);
        // The maximum turns the minus one of null pixels into an empty span, as a negative length
        // would throw.
        new ReadOnlySpan<byte>(pixels, Math.Max(0, bytes)).CopyTo(MemoryMarshal.AsBytes(words[9..]));
    }

    public static void TexSubImage2D(
        int target, int level, int x, int y, int width, int height, int format, int type, void* pixels)
    {
        if (GlThread.Direct)
        {
            texSubImage2D(target, level, x, y, width, height, format, type, pixels);
            return;
        }
        // There is no null case as in TexImage2D: pixels must point at this many readable bytes,
        // laid out with the current unpack alignment.
        int bytes = ImageBytes(width, height, format, type);
        if (bytes > LargeUpload)
        {
            Answer(() => texSubImage2D(target, level, x, y, width, height, format, type, pixels));
            return;
        }
        var words = GlThread.Room(Op.TexSubImage2D, 9 + WordsFor(bytes));
        (words[0], words[1], words[2], words[3], words[4]) = (target, level, x, y, width);
        (words[5], words[6], words[7], words[8]) = (height, format, type, bytes);
        new ReadOnlySpan<byte>(pixels, bytes).CopyTo(MemoryMarshal.AsBytes(words[9..]));
    }

    public static void Uniform4fv(int location, int count, Vector4* values)
    {
        if (GlThread.Direct)
        {
            uniform4fv(location, count, values);
            return;
        }
        // A vector is four floats of one word each, so two vectors take 2 + 8 = 10 words, and
        // Replay steps over 11 with the Op.
        var words = GlThread.Room(Op.Uniform4fv, 2 + 4 * count);
        (words[0], words[1]) = (location, count);
        // The floats' bits are copied as they are, without conversion, so Replay can point the
        // driver straight at the words.
        MemoryMarshal.Cast<Vector4, int>(new ReadOnlySpan<Vector4>(values, count)).CopyTo(words[2..]);
    }

    /// <summary>
    /// The answer is needed at once, so off the driver's thread this waits for the calls written
    /// before it.
    /// </summary>
    public static int CreateProgram() => GlThread.Direct ? createProgram() : GlThread.Now(() => createProgram());

    public static int CreateShader(int stage) => GlThread.Direct ? createShader(stage) : GlThread.Now(() => createShader(stage));

    /// <summary>
    /// The name must end in a zero byte and stay in place for the call, which the wait ensures. The
    /// driver answers -1 for a uniform the linked program does not use.
    /// </summary>
    public static int GetUniformLocation(int program, byte* name) =>
        GlThread.Direct ? getUniformLocation(program, name) : GlThread.Now(() => getUniformLocation(program, name));

    /// <summary>
    /// A pointer type cannot be a generic argument, so the address crosses threads as nint and is
    /// cast back here.
    /// </summary>
    public static byte* GetString(int name) =>
        GlThread.Direct ? getString(name) : (byte*)GlThread.Now(() => (nint)getString(name));

    /// <summary>
    /// The driver writes through the caller's pointer, so the call must be finished before this
    /// returns; the same holds for the log and for ReadPixels below.
    /// </summary>
    public static void GetShaderiv(int shader, int property, int* value) =>
        Answer(() => getShaderiv(shader, property, value));

    public static void GetShaderInfoLog(int shader, int room, int* length, byte* log) =>
        Answer(() => getShaderInfoLog(shader, room, length, log));

    /// <summary>
    /// Returns nothing, but still waits: texts and lengths point into the caller's memory, which
    /// may be gone by the time a written call is replayed.
    /// </summary>
    public static void ShaderSource(int shader, int count, byte** texts, int* lengths) =>
        Answer(() => shaderSource(shader, count, texts, lengths));

    /// <summary>
    /// Waiting also means that drawing written down earlier is done before the pixels are read. The
    /// caller must provide room for the whole picture, with rows padded by the pack alignment,
    /// which is separate from the unpack alignment tracked here.
    /// </summary>
    public static void ReadPixels(int x, int y, int width, int height, int format, int type, void* pixels) =>
        Answer(() => readPixels(x, y, width, height, format, type, pixels));

    /// <summary>A name for a new thing of this kind.</summary>
    public static int New(GlObject kind)
    {
        var spare = SpareNames[(int)kind];
        // Only an empty stack costs a wait. The first texture asks for 32 names, and the next 31
        // are popped without touching the driver.
        if (spare.Count == 0)
        {
            var fresh = new int[NamesAtOnce];
            Answer(() =>
            {
                // Pinned inside the lambda because a fixed pointer cannot be captured by one; the
                // array itself can.
                fixed (int* first = fresh)
                    (kind switch
                    {
                        GlObject.Buffer => genBuffers,
                        GlObject.Framebuffer => genFramebuffers,
                        GlObject.Renderbuffer => genRenderbuffers,
                        GlObject.Texture => genTextures,
                        _ => genVertexArrays,
                    })(fresh.Length, first);
            });
            // Pushed backwards so that names are popped in the order the driver gave them.
            foreach (int name in fresh.Reverse())
                spare.Push(name);
        }
        return spare.Pop();
    }

    /// <summary>
    /// Deletion takes its place after the calls already written, so those may still use the name.
    /// The name is not put back on SpareNames, since the driver itself may give it out again after
    /// deleting it.
    /// </summary>
    public static void Free(GlObject kind, int name)
    {
        if (GlThread.Direct)
            Delete(kind, name);
        else
            GlThread.Put(Op.Delete, (int)kind, name);
    }

    public static void Switch(int feature, bool on)
    {
        if (on)
            Enable(feature);
        else
            Disable(feature);
    }

    /// <summary>
    /// Leaves the buffer bound to the target. An empty span pins as a null pointer, so it becomes a
    /// BufferData call of size 0 with null data. The span need only live until this returns, as
    /// BufferData either copies it or waits.
    /// </summary>
    public static void Upload<T>(int target, int buffer, ReadOnlySpan<T> data, int usage) where T : unmanaged
    {
        BindBuffer(target, buffer);
        fixed (T* first = data)
            BufferData(target, data.Length * sizeof(T), first, usage);
    }

    /// <summary>Describes the next field of a vertex: floats, or bytes that stand for 0 to 1.</summary>
    public static void Attribute(int index, int size, int type, int stride, int offset)
    {
        // Both calls act on the vertex array bound now, and the second also records the buffer
        // bound to ArrayBuffer, so the two must be bound beforehand.
        EnableVertexAttribArray(index);
        // The fourth argument asks for scaling: a byte of 255 reaches the shader as 1.0, while
        // floats pass unchanged. Stride and offset are in bytes.
        VertexAttribPointer(index, size, type, type == UnsignedByte ? 1 : 0, stride, offset);
    }

    /// <summary>Makes a smoothly filtered texture and leaves it bound.</summary>
    public static int NewTexture(int width, int height, int storage, int format, void* pixels = null, int wrap = ClampToEdge)
    {
        int texture = New(GlObject.Texture);
        BindTexture(Texture2D, texture);
        // Null pixels reserve storage with undefined contents, as for a texture that will be drawn
        // into before it is read.
        TexImage2D(Texture2D, 0, storage, width, height, 0, format, UnsignedByte, pixels);
        // Needed even for plain smooth sampling: the driver's default minifying filter expects
        // mipmap levels, and without them the texture would count as incomplete.
        TexParameteri(Texture2D, MinFilter, Linear);
        TexParameteri(Texture2D, MagFilter, Linear);
        TexParameteri(Texture2D, WrapS, wrap);
        TexParameteri(Texture2D, WrapT, wrap);
        return texture;
    }

    /// <summary>Makes the call written down at this place, and tells how many words it took.</summary>
    internal static int Replay(int* w)
    {
        // The first word is the Op and the arguments start at w[1]. The returned count includes
        // the Op, so adding it to w gives the next record. It calls the driver directly and must
        // therefore run where the context is current.
        switch ((Op)w[0])
        {
            case Op.ActiveTexture: activeTexture(w[1]); return 2;
            case Op.AttachShader: attachShader(w[1], w[2]); return 3;
            case Op.BindBuffer: bindBuffer(w[1], w[2]); return 3;
            case Op.BindBufferBase: bindBufferBase(w[1], w[2], w[3]); return 4;
            case Op.BindFramebuffer: bindFramebuffer(w[1], w[2]); return 3;
            case Op.BindRenderbuffer: bindRenderbuffer(w[1], w[2]); return 3;
            case Op.BindTexture: bindTexture(w[1], w[2]); return 3;
            case Op.BindVertexArray: bindVertexArray(w[1]); return 2;
            case Op.BlendFunc: blendFunc(w[1], w[2]); return 3;
            case Op.BlitFramebuffer: blitFramebuffer(w[1], w[2], w[3], w[4], w[5], w[6], w[7], w[8], w[9], w[10]); return 11;
            case Op.Clear: clear(w[1]); return 2;
            // The words hold the floats' bits, so they are turned back with FromBits; passing them
            // as numbers would convert 0x3F800000 to about a billion instead of 1.
            case Op.ClearColor: clearColor(FromBits(w[1]), FromBits(w[2]), FromBits(w[3]), FromBits(w[4])); return 5;
            case Op.CompileShader: compileShader(w[1]); return 2;
            case Op.CullFace: cullFace(w[1]); return 2;
            case Op.DepthMask: depthMask(w[1]); return 2;
            case Op.Disable: disable(w[1]); return 2;
            case Op.DrawArrays: drawArrays(w[1], w[2], w[3]); return 4;
            case Op.DrawBuffer: drawBuffer(w[1]); return 2;
            // The offset widens from int back to nint by itself, as it does for
            // VertexAttribPointer and the size of BufferData.
            case Op.DrawElements: drawElements(w[1], w[2], w[3], w[4]); return 5;
            case Op.Enable: enable(w[1]); return 2;
            case Op.EnableVertexAttribArray: enableVertexAttribArray(w[1]); return 2;
            case Op.Flush: flush(); return 1;
            case Op.FramebufferRenderbuffer: framebufferRenderbuffer(w[1], w[2], w[3], w[4]); return 5;
            case Op.FramebufferTexture2D: framebufferTexture2D(w[1], w[2], w[3], w[4], w[5]); return 6;
            case Op.FrontFace: frontFace(w[1]); return 2;
            case Op.GenerateMipmap: generateMipmap(w[1]); return 2;
            case Op.LinkProgram: linkProgram(w[1]); return 2;
            case Op.PixelStorei: pixelStorei(w[1], w[2]); return 3;
            case Op.PolygonOffset: polygonOffset(FromBits(w[1]), FromBits(w[2])); return 3;
            case Op.ReadBuffer: readBuffer(w[1]); return 2;
            case Op.RenderbufferStorageMultisample: renderbufferStorageMultisample(w[1], w[2], w[3], w[4], w[5]); return 6;
            case Op.Scissor: scissor(w[1], w[2], w[3], w[4]); return 5;
            case Op.TexParameteri: texParameteri(w[1], w[2], w[3]); return 4;
            case Op.Uniform1i: uniform1i(w[1], w[2]); return 3;
            case Op.UseProgram: useProgram(w[1]); return 2;
            case Op.VertexAttribPointer: vertexAttribPointer(w[1], w[2], w[3], w[4], w[5], w[6]); return 7;
            case Op.Viewport: viewport(w[1], w[2], w[3], w[4]); return 5;
            // Here w[2] is the size, w[3] the usage and w[4] tells whether data follows. Without
            // data the record is 5 words long whatever the size says, so the size must not be used
            // to step over it.
            case Op.BufferData:
                bufferData(w[1], w[2], w[4] == 0 ? null : w + 5, w[3]);
                return 5 + (w[4] == 0 ? 0 : WordsFor(w[2]));
            // The byte count in w[9] decides both the pointer and the length: -1 gives null and 10
            // words, 0 gives a pointer and 10 words, and 14 gives a pointer and 14 words.
            case Op.TexImage2D:
                texImage2D(w[1], w[2], w[3], w[4], w[5], w[6], w[7], w[8], w[9] < 0 ? null : w + 10);
                return 10 + WordsFor(w[9]);
            // The pointer is into the record itself, which must stay in place until the driver
            // returns; the driver has read the pixels by then.
            case Op.TexSubImage2D:
                texSubImage2D(w[1], w[2], w[3], w[4], w[5], w[6], w[7], w[8], w + 10);
                return 10 + WordsFor(w[9]);
            case Op.Uniform4fv:
                uniform4fv(w[1], w[2], (Vector4*)(w + 3));
                return 3 + 4 * w[2];
            case Op.Delete: Delete((GlObject)w[1], w[2]); return 3;
            // The length of an unknown record cannot be told, so there is no way to step to the
            // next one.
            default:
                throw new InvalidOperationException($"No driver call is written as {w[0]}.");
        }
    }

    /// <summary>
    /// Runs a call that must be finished before the caller goes on, so pointers captured in it stay
    /// valid throughout. GlThread.Now wants a function with a result, hence the 0 that nobody
    /// reads.
    /// </summary>
    static void Answer(Action call)
    {
        if (GlThread.Direct)
            call();
        else
            GlThread.Now(() =>
            {
                call();
                return 0;
            });
    }

    /// <summary>
    /// The overloads differ only in the driver's signature. Each makes the call directly or puts
    /// down the Op and then the arguments in their own order, which is the order Replay reads.
    /// </summary>
    static void Call(delegate* unmanaged<void> call, Op op)
    {
        if (GlThread.Direct)
            call();
        else
            GlThread.Put(op);
    }

    static void Call(delegate* unmanaged<int, void> call, Op op, int a)
    {
        if (GlThread.Direct)
            call(a);
        else
            GlThread.Put(op, a);
    }

    static void Call(delegate* unmanaged<int, int, void> call, Op op, int a, int b)
    {
        if (GlThread.Direct)
            call(a, b);
        else
            GlThread.Put(op, a, b);
    }

    static void Call(delegate* unmanaged<int, int, int, void> call, Op op, int a, int b, int c)
    {
        if (GlThread.Direct)
            call(a, b, c);
        else
            GlThread.Put(op, a, b, c);
    }

    static void Call(delegate* unmanaged<int, int, int, int, void> call, Op op, int a, int b, int c, int d)
    {
        if (GlThread.Direct)
            call(a, b, c, d);
        else
            GlThread.Put(op, a, b, c, d);
    }

    static void Call(delegate* unmanaged<int, int, int, int, int, void> call, Op op, int a, int b, int c, int d, int e)
    {
        if (GlThread.Direct)
            call(a, b, c, d, e);
        else
            GlThread.Put(op, a, b, c, d, e);
    }

    /// <summary>
    /// Only the 32 low bits of d are written down. It is a byte offset into a buffer, so this holds
    /// for offsets below 2 GB.
    /// </summary>
    static void Call(delegate* unmanaged<int, int, int, nint, void> call, Op op, int a, int b, int c, nint d)
    {
        if (GlThread.Direct)
            call(a, b, c, d);
        else
            GlThread.Put(op, a, b, c, (int)d);
    }

    static void Call(delegate* unmanaged<int, int, int, int, int, nint, void> call, Op op, int a, int b, int c, int d, int e, nint f)
    {
        if (GlThread.Direct)
            call(a, b, c, d, e, f);
        else
            GlThread.Put(op, a, b, c, d, e, (int)f);
    }

    /// <summary>
    /// Floats travel as their bits, so the value that Replay restores is exactly the one given
    /// here; a cast to int would drop the fraction.
    /// </summary>
    static void Call(delegate* unmanaged<float, float, void> call, Op op, float a, float b)
    {
        if (GlThread.Direct)
            call(a, b);
        else
            GlThread.Put(op, Bits(a), Bits(b));
    }

    static void Call(delegate* unmanaged<float, float, float, float, void> call, Op op, float a, float b, float c, float d)
    {
        if (GlThread.Direct)
            call(a, b, c, d);
        else
            GlThread.Put(op, Bits(a), Bits(b), Bits(c), Bits(d));
    }

    /// <summary>
    /// Calls the driver directly, so it runs only from Free in direct mode or from Replay. The
    /// driver takes a count and an array, and the address of the parameter serves as an array of
    /// one.
    /// </summary>
    static void Delete(GlObject kind, int name) => (kind switch
    {
        GlObject.Buffer => deleteBuffers,
        GlObject.Framebuffer => deleteFramebuffers,
        GlObject.Renderbuffer => deleteRenderbuffers,
        GlObject.Texture => deleteTextures,
        _ => deleteVertexArrays,
    })(1, &name);

    /// <summary>
    /// Rounds up to whole words: 14 bytes give 17 / 4 = 4 words, and 0 or the -1 that marks null
    /// pixels gives none.
    /// </summary>
    static int WordsFor(int bytes) => (Math.Max(0, bytes) + 3) / 4;

    static int Bits(float value) => BitConverter.SingleToInt32Bits(value);

    static float FromBits(int bits) => BitConverter.Int32BitsToSingle(bits);

    /// <summary>How many bytes the driver reads for a picture of this size, by the rows' alignment.</summary>
    static int ImageBytes(int width, int height, int format, int type)
    {
        // Zero marks a picture whose size is not known here. Guessing would copy too little or
        // read past the caller's pixels, so it throws instead.
        int pixel = type != UnsignedByte ? 0 : format switch { Rgba => 4, Rg => 2, _ => 0 };
        if (pixel == 0)
            throw new NotSupportedException($"Pictures of format {format} and type {type} are not sent to the driver.");
        // Rounds a row up to a multiple of the alignment. Three Rg pixels take 6 bytes, and with
        // an alignment of 4 that is (6 + 3) / 4 * 4 = 8.
        int row = (width * pixel + unpackAlignment - 1) / unpackAlignment * unpackAlignment;
        // The last row has no padding after it, and reading some could run past the caller's
        // memory. Two such rows are 8 + 6 = 14 bytes, not 16.
        return height == 0 ? 0 : row * (height - 1) + width * pixel;
    }

    static nint Load(string call)
    {
        // The library's own exports come first, because on Windows wglGetProcAddress does not find
        // the oldest calls, which opengl32.dll exports itself.
        if (NativeLibrary.TryGetExport(Library, "gl" + call, out nint address))
            return address;
        // Newer calls are looked up through the platform's function, which on Windows needs a
        // context current on the calling thread. GetExport throws if that function is missing too.
        var lookUp = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(
            Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddress");
        // The lookup takes a C string, so the zero byte is added by hand; the array stays pinned
        // while the driver reads it.
        fixed (byte* name = System.Text.Encoding.ASCII.GetBytes($"gl{call}\0"))
            return lookUp(name);
    }
}
