using System.Buffers;
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Hostcore.Desktop;

/// <summary>Keeps the graphics card's copies of meshes and textures current, and frees each once its original is gone.</summary>
sealed unsafe class GlStore
{
    sealed class Copy(ConcurrentQueue<Action> litter, uint handle, Action free)
    {
        public readonly uint Handle = handle;
        public uint VertexBuffer;
        public int Version;

        ~Copy() => litter.Enqueue(free);

        /// <summary>Now, and never again from the finalizer.</summary>
        public void Free()
        {
            GC.SuppressFinalize(this);
            litter.Enqueue(free);
        }
    }

    static readonly Dictionary<Type, VertexAttribPointerType> AttributeKinds = new()
    {
        [typeof(float)] = VertexAttribPointerType.Float,
        [typeof(Half)] = VertexAttribPointerType.HalfFloat,
        [typeof(short)] = VertexAttribPointerType.Short,
        [typeof(byte)] = VertexAttribPointerType.UnsignedByte,
    };

    readonly ConditionalWeakTable<object, Copy> copies = [];
    readonly ConcurrentQueue<Action> litter = new();
    readonly GL gl;

    public GlStore(GL gl)
    {
        this.gl = gl;
        Texture.Freed += texture =>
        {
            if (copies.TryGetValue(texture, out var copy) && copies.Remove(texture)) copy.Free();
        };
    }

    public void Sweep()
    {
        while (litter.TryDequeue(out var free)) free();
    }

    public void Bind(Mesh mesh)
    {
        if (!copies.TryGetValue(mesh, out var copy)) copies.Add(mesh, copy = NewMesh());
        gl.BindVertexArray(copy.Handle);
        if (copy.Version == mesh.Version) return;

        var usage = copy.Version == 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        copy.Version = mesh.Version;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.VertexBuffer);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, usage);
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, mesh.Triangles.AsSpan(0, mesh.IndexCount), usage);
    }

    public void Bind(Texture texture, int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        if (!copies.TryGetValue(texture, out var copy)) copies.Add(texture, copy = NewTexture(texture));
        gl.BindTexture(TextureTarget.Texture2D, copy.Handle);
        if (texture.ChangedRows is var (from, to) && to > from) Upload(texture, from, to - from);
    }

    Copy NewMesh()
    {
        var (array, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        foreach (var (slot, (field, count, kind, steps)) in Vertex.Layout.Index())
        {
            gl.EnableVertexAttribArray((uint)slot);
            gl.VertexAttribPointer((uint)slot, count, AttributeKinds[kind], steps, (uint)sizeof(Vertex), (void*)Marshal.OffsetOf<Vertex>(field));
        }
        return new(litter, array, () =>
        {
            gl.DeleteVertexArray(array);
            gl.DeleteBuffers([vertices, indices]);
        })
        { VertexBuffer = vertices };
    }

    Copy NewTexture(Texture texture)
    {
        const TextureTarget target = TextureTarget.Texture2D;
        var handle = gl.GenTexture();
        var wrap = (int)(texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.BindTexture(target, handle);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, wrap);
        // Before the storage, which is otherwise made room for a whole chain of smaller copies that a picture without them never fills.
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)(texture.Mipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear));
        gl.TexImage2D(target, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        texture.Changed();
        return new(litter, handle, () => gl.DeleteTexture(handle));
    }

    /// <summary>How long copying pictures has held the frame's thread since <see cref="StartFrame"/>.</summary>
    public TimeSpan Uploading { get; private set; }

    public void StartFrame() => Uploading = TimeSpan.Zero;

    /// <summary>
    /// The smaller copies are made here rather than by the driver, which in software took longer than the rest of the copy and
    /// longest the first time that it made some; a large picture made ready ahead goes as it is.
    /// </summary>
    void Upload(Texture texture, int firstRow, int rows)
    {
        var began = Stopwatch.GetTimestamp();
        texture.ChangedRows = default;
        if ((firstRow, rows) == (0, texture.Height) && texture.TakeShownLevels() is { } ready) Levels(texture, ready, first: 0);
        else
        {
            Bands(texture, firstRow, rows);
            if (texture.Mipmaps) Levels(texture, ShownLevels.Smaller(texture), first: 1);
        }
        texture.LetGoOfPixels();
        Uploading += Stopwatch.GetElapsedTime(began);
    }

    void Levels(Texture texture, IReadOnlyList<Pixel[]> levels, int first)
    {
        foreach (var (i, pixels) in levels.Index())
        {
            var (level, (width, height)) = (first + i, ShownLevels.Size(texture, first + i));
            if (level == 0) gl.TexSubImage2D<Pixel>(TextureTarget.Texture2D, 0, 0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            else gl.TexImage2D<Pixel>(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }
    }

    /// <summary>A band of rows at a time, so that a large picture needs no second copy of itself on its way.</summary>
    void Bands(Texture texture, int firstRow, int rows)
    {
        const int bandPixels = 1 << 16;
        var band = Math.Clamp(bandPixels / texture.Width, 1, rows);
        var multiplied = ArrayPool<Pixel>.Shared.Rent(band * texture.Width);
        for (var row = firstRow; row < firstRow + rows; row += band)
        {
            var straight = texture.Rows(row, Math.Min(band, firstRow + rows - row));
            ShownLevels.Multiply(straight, multiplied);
            gl.TexSubImage2D<Pixel>(TextureTarget.Texture2D, 0, 0, row, (uint)texture.Width, (uint)(straight.Length / texture.Width), PixelFormat.Rgba,
                PixelType.UnsignedByte, multiplied.AsSpan(0, straight.Length));
        }
        ArrayPool<Pixel>.Shared.Return(multiplied);
    }
}
