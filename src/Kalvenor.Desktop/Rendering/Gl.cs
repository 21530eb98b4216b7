/*
 * Resolves the system's OpenGL functions into raw function pointers held in static fields, and
 * adds small helpers that create, fill and describe the card's objects. Find looks the functions
 * up once, when the type is initialised, so a context must be current by then. The initialisers
 * run from top to bottom and some lean on earlier ones: Find reads Library, and Version calls
 * through GetIntegerv. The helpers work on OpenGL's current bindings and leave what they bind in
 * place, so callers must bind in the right order.
 */
using System.Runtime.InteropServices;

namespace Kalvenor.Desktop;

/// <summary>
/// The few OpenGL 3.3 calls that the renderer makes on Raylib's context, and one of 4.2 where the context is of that version.
/// Raylib's own layer has no shadow samplers, multisampled targets or 32-bit indices. Not to be touched before the window is open.
/// </summary>
static unsafe class Gl
{
    public const int Triangles = 0x0004, DepthBit = 0x0100, ColorBit = 0x4000, One = 1, OneMinusSourceAlpha = 0x0303;
    public const int Clockwise = 0x0900, Anticlockwise = 0x0901, Culling = 0x0b44, DepthTest = 0x0b71, Blending = 0x0be2, ScissorTest = 0x0c11;
    /// <summary>
    /// Byte is the unsigned type, like C#'s own. Rgba and Depth name the layout of pixels being
    /// handed over, while Rgba8, Depth16 and Depth24 name how the card stores them.
    /// </summary>
    public const int Byte = 0x1401, UShort = 0x1403, UInt = 0x1405, Float = 0x1406, Depth = 0x1902, Rgba = 0x1908, Rgba8 = 0x8058, Depth16 = 0x81a5, Depth24 = 0x81a6;
    /// <summary>
    /// Texture units are numbered on from Texture0: ActiveTexture takes Texture0 + 2 for unit 2,
    /// but a sampler uniform takes the plain 2.
    /// </summary>
    public const int Texture2D = 0x0de1, Texture0 = 0x84c0, Nearest = 0x2600, Linear = 0x2601, MagFilter = 0x2800, MinFilter = 0x2801;
    public const int WrapS = 0x2802, WrapT = 0x2803, Repeat = 0x2901, ClampToEdge = 0x812f, CompareMode = 0x884c, CompareToReference = 0x884e;
    public const int VertexBuffer = 0x8892, IndexBuffer = 0x8893, StreamDraw = 0x88e0, StaticDraw = 0x88e4;
    public const int ReadFramebuffer = 0x8ca8, DrawFramebuffer = 0x8ca9, Framebuffer = 0x8d40, Renderbuffer = 0x8d41;
    public const int MajorVersion = 0x821b, MinorVersion = 0x821c;
    public const int ColorAttachment = 0x8ce0, DepthAttachment = 0x8d00, CommandsComplete = 0x9117, SamplesPassed = 0x8914, QueryResult = 0x8866;

    /// <summary>
    /// Must stay above the function pointers, whose initialisers read it. Load throws where the
    /// library is missing, which makes the first use of this type fail. The handle is kept for
    /// good, since the pointers lead into the library.
    /// </summary>
    static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>
    /// The casts here and below are unchecked: a signature that differs from the C one still
    /// compiles, and goes wrong only when called. Enums and counts are int, object names uint,
    /// booleans byte, and buffer sizes and offsets nint.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> ActiveTexture = (delegate* unmanaged<int, void>)Find("glActiveTexture");
    public static readonly delegate* unmanaged<int, uint, void> BindBuffer = (delegate* unmanaged<int, uint, void>)Find("glBindBuffer");
    public static readonly delegate* unmanaged<int, uint, void> BindFramebuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindRenderbuffer");
    public static readonly delegate* unmanaged<int, uint, void> BindTexture = (delegate* unmanaged<int, uint, void>)Find("glBindTexture");
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find("glBindVertexArray");
    public static readonly delegate* unmanaged<int, int, void> BlendFunc = (delegate* unmanaged<int, int, void>)Find("glBlendFunc");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");
    /// <summary>
    /// The size is in bytes. Null data reserves the room without filling it, as GpuMesh does before
    /// it writes its lists with BufferSubData.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Find("glBufferData");
    public static readonly delegate* unmanaged<int, nint, nint, void*, void> BufferSubData =
        (delegate* unmanaged<int, nint, nint, void*, void>)Find("glBufferSubData");
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteTextures");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteVertexArrays");
    /// <summary>
    /// Also governs Clear: while depth writing is off, clearing leaves the depth buffer as it was,
    /// so whoever turns it off must turn it on again.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find("glDepthMask");
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find("glDisable");
    public static readonly delegate* unmanaged<int, int, int, void> DrawArrays =
        (delegate* unmanaged<int, int, int, void>)Find("glDrawArrays");
    public static readonly delegate* unmanaged<int, void> DrawBuffer = (delegate* unmanaged<int, void>)Find("glDrawBuffer");
    /// <summary>
    /// The nint is a byte offset into the index buffer of the bound vertex array, not an index
    /// number: starting at the seventh 32-bit index means passing 24.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, int, void> DrawElementsInstanced =
        (delegate* unmanaged<int, int, int, nint, int, void>)Find("glDrawElementsInstanced");
    /// <summary>
    /// Must stay above HasBaseInstance, whose initialiser calls through it by way of Version;
    /// further down it would still be null then.
    /// </summary>
    public static readonly delegate* unmanaged<int, int*, void> GetIntegerv = (delegate* unmanaged<int, int*, void>)Find("glGetIntegerv");

    /// <summary>
    /// Whether an instanced draw can be told which instance to start from, as from version 4.2; a context of 3.3 may still be of a later
    /// version. The library exports the call either way, so the version is asked.
    /// </summary>
    public static readonly bool HasBaseInstance = Version() is ( > 4, _) or (4, >= 2);

    /// <summary>Only where <see cref="HasBaseInstance"/>.</summary>
    public static readonly delegate* unmanaged<int, int, int, nint, int, uint, void> DrawElementsInstancedBaseInstance =
        (delegate* unmanaged<int, int, int, nint, int, uint, void>)Find("glDrawElementsInstancedBaseInstance");
    /// <summary>
    /// Draws several ranges of one index buffer, given as parallel arrays of counts and byte
    /// offsets. It takes no number of instances, so it serves only where a single one is drawn.
    /// </summary>
    public static readonly delegate* unmanaged<int, int*, int, nint*, int, void> MultiDrawElements =
        (delegate* unmanaged<int, int*, int, nint*, int, void>)Find("glMultiDrawElements");
    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find("glEnable");
    public static readonly delegate* unmanaged<int, void> EnableVertexAttribArray =
        (delegate* unmanaged<int, void>)Find("glEnableVertexAttribArray");
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("glFinish");
    /// <summary>
    /// Has to follow a FenceSync that is later waited for with no flags: that wait doesn't submit
    /// the commands itself, and with an endless timeout it might never return.
    /// </summary>
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<int, int, nint> FenceSync = (delegate* unmanaged<int, int, nint>)Find("glFenceSync");
    public static readonly delegate* unmanaged<nint, int, ulong, int> ClientWaitSync =
        (delegate* unmanaged<nint, int, ulong, int>)Find("glClientWaitSync");
    public static readonly delegate* unmanaged<nint, void> DeleteSync = (delegate* unmanaged<nint, void>)Find("glDeleteSync");
    public static readonly delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, uint, void>)Find("glFramebufferRenderbuffer");
    public static readonly delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<int, int, int, uint, int, void>)Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<int, uint*, void> GenQueries = (delegate* unmanaged<int, uint*, void>)Find("glGenQueries");
    public static readonly delegate* unmanaged<int, uint, void> BeginQuery = (delegate* unmanaged<int, uint, void>)Find("glBeginQuery");
    public static readonly delegate* unmanaged<int, void> EndQuery = (delegate* unmanaged<int, void>)Find("glEndQuery");
    /// <summary>
    /// Asking for QueryResult blocks until the card has finished the query.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, ulong*, void> GetQueryObjectui64v =
        (delegate* unmanaged<uint, int, ulong*, void>)Find("glGetQueryObjectui64v");
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glGenVertexArrays");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find("glReadPixels");
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Find("glScissor");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri =
        (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexSubImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexSubImage2D");
    /// <summary>
    /// The uniform calls write to the program in use, so UseProgram comes first.
    /// </summary>
    public static readonly delegate* unmanaged<int, float, void> Uniform1f = (delegate* unmanaged<int, float, void>)Find("glUniform1f");
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find("glUniform1i");
    public static readonly delegate* unmanaged<int, float, float, float, void> Uniform3f =
        (delegate* unmanaged<int, float, float, float, void>)Find("glUniform3f");
    /// <summary>
    /// The byte asks for transposing. With 0, a Matrix4x4's rows arrive as the shader matrix's
    /// columns, which turns System.Numerics' vector times matrix into GLSL's matrix times vector.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)Find("glUniformMatrix4fv");
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find("glUseProgram");
    public static readonly delegate* unmanaged<int, int, void> VertexAttribDivisor =
        (delegate* unmanaged<int, int, void>)Find("glVertexAttribDivisor");
    public static readonly delegate* unmanaged<int, int, int, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<int, int, int, byte, int, nint, void>)Find("glVertexAttribPointer");
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find("glViewport");

    /// <summary>
    /// Takes whichever Gen function suits the kind of object, as they share one signature, and asks
    /// it for a single name.
    /// </summary>
    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        uint id;
        generate(1, &id);
        return id;
    }

    /// <summary>
    /// The function must match the kind of object: names are counted separately for each kind, so a
    /// texture's name given to DeleteBuffers could delete an unrelated buffer. Zero is ignored.
    /// </summary>
    public static void Delete(delegate* unmanaged<int, uint*, void> delete, uint id) => delete(1, &id);

    public static void Set(int capability, bool on) => (on ? Enable : Disable)(capability);

    /// <summary>
    /// Replaces the buffer's whole storage, so draws already issued keep the data they were given
    /// and MeshPainter can refill one buffer between them. The buffer stays bound. An index buffer
    /// is also recorded in the bound vertex array, so the right array must be bound beforehand.
    /// </summary>
    public static void Fill<T>(int target, uint buffer, ReadOnlySpan<T> data, int usage) where T : unmanaged
    {
        BindBuffer(target, buffer);
        // An empty span pins as null with a size of 0, which leaves the buffer empty.
        fixed (T* first = data)
            BufferData(target, data.Length * sizeof(T), first, usage);
    }

    /// <summary>Describes a field of the bound buffer's records; bytes are read as fractions of 255.</summary>
    public static void Attribute(int index, int size, int type, int stride, int offset, bool perInstance = false)
    {
        // All three calls record into the bound vertex array, and the pointer also captures
        // whichever vertex buffer is bound now; both must be bound before this.
        EnableVertexAttribArray(index);
        // The flag turns a byte of 51 into 0.2; without it the shader would get 51. Other
        // whole-number types do arrive unscaled.
        VertexAttribPointer(index, size, type, (byte)(type == Byte ? 1 : 0), stride, offset);
        VertexAttribDivisor(index, perInstance ? 1 : 0);
    }

    /// <summary>Makes a smoothly filtered texture and leaves it bound.</summary>
    public static uint CreateTexture(int width, int height, int storage = Rgba8, int wrap = ClampToEdge)
    {
        var id = Create(GenTextures);
        BindTexture(Texture2D, id);
        // Null reserves storage with undefined contents, to be filled later. Even so, the pixel
        // layout must agree with the storage, so anything but Rgba8 is taken to be a depth format.
        TexImage2D(Texture2D, 0, storage, width, height, 0, storage == Rgba8 ? Rgba : Depth, Byte, null);
        // The default filter reads smaller mip levels, and only level 0 exists here: without this
        // the texture would be incomplete and couldn't be sampled.
        TexParameteri(Texture2D, MinFilter, Linear);
        TexParameteri(Texture2D, MagFilter, Linear);
        TexParameteri(Texture2D, WrapS, wrap);
        TexParameteri(Texture2D, WrapT, wrap);
        return id;
    }

    /// <summary>
    /// Both numbers start at 0, so a query that fails counts as an old version. 3.3 and 4.1 give no
    /// base instance; 4.2 and 4.6 do.
    /// </summary>
    static (int Major, int Minor) Version()
    {
        int major = 0, minor = 0;
        GetIntegerv(MajorVersion, &major);
        GetIntegerv(MinorVersion, &minor);
        return (major, minor);
    }

    /// <summary>
    /// Tries the library's own exports first, because on Windows wglGetProcAddress doesn't return
    /// the old 1.1 functions, which opengl32.dll exports itself.
    /// </summary>
    public static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var function))
            return function;
        // Newer functions come from the driver through the platform's lookup, which on Windows
        // answers only while a context is current. An unknown name may give zero, which is stored
        // unchecked and fails only when called.
        var lookUp = NativeLibrary.GetExport(Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        return Marshal.GetDelegateForFunctionPointer<LookUp>(lookUp)(name);
    }

    /// <summary>
    /// Both lookups take a zero-terminated string of single-byte characters, hence LPStr.
    /// </summary>
    delegate nint LookUp([MarshalAs(UnmanagedType.LPStr)] string name);
}
