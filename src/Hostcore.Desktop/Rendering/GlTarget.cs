/*
 * Wraps a framebuffer with two renderbuffers, one for colour and one for depth. Its size and
 * samples are fixed when it is made, so a change of either takes a new target and the disposal of
 * the old. Bind directs drawing into it, and CopyTo copies its colours to another framebuffer,
 * where 0 stands for the window.
 */
using Silk.NET.OpenGL;

namespace Hostcore.Desktop;

/// <summary>A picture off the screen to draw into, with a depth buffer.</summary>
sealed class GlTarget : IDisposable
{
    readonly GL gl;
    readonly uint[] buffers;

    public GlTarget(GL gl, int width, int height, int samples)
    {
        (this.gl, Width, Height, Samples, Handle) = (gl, width, height, samples, gl.GenFramebuffer());
        // Attach works on the bound framebuffer, so this comes first; the new target stays bound
        // afterwards.
        Bind();
        buffers =
        [
            Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0),
            Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment),
        ];
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }
    /// <summary>
    /// The number asked for, not what the driver gave. The renderer compares it to decide on reuse,
    /// so a driver that rounds doesn't cause a new target every frame.
    /// </summary>
    public int Samples { get; }
    public Vector2 Size => new(Width, Height);

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>
    /// Leaves this target bound for reading and the other for drawing, with the viewport untouched,
    /// so call Bind before drawing here again.
    /// </summary>
    public void CopyTo(uint framebuffer, Rect place)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        var filter = place.Size == Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BlitFramebuffer(0, 0, Width, Height, (int)place.X, (int)place.Y, (int)place.Max.X, (int)place.Max.Y, ClearBufferMask.ColorBufferBit, filter);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteRenderbuffers(buffers);
    }

    uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        var buffer = gl.GenRenderbuffer();
        // One sample becomes 0, which is ordinary storage, and more are capped at the driver's
        // limit: 16 asked where 8 is the most gives 8.
        var samples = Samples > 1 ? Math.Min(Samples, gl.GetInteger(GLEnum.MaxSamples)) : 0;
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        if (attachment == FramebufferAttachment.ColorAttachment0) SayWhatWasGiven(samples);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }

    /// <summary>A driver may round the samples up: software OpenGL, for one, gives four or none.</summary>
    void SayWhatWasGiven(int asked)
    {
        gl.GetRenderbufferParameter(RenderbufferTarget.Renderbuffer, RenderbufferParameterName.Samples, out int given);
        // Remembers the last pair reported, across targets, so that a resize doesn't repeat the
        // line: 2 asked and 4 given is logged once until another pair comes up.
        if (given != asked && (asked, given) != told)
        {
            told = (asked, given);
            Log.Info($"The graphics driver draws with {given} samples to a pixel where {asked} were asked for");
        }
    }

    static (int Asked, int Given) told;
}
