/*
 * Owns a framebuffer and the renderbuffers attached to it: a colour buffer, and a depth and
 * stencil buffer on request. The size is fixed, so a new viewport needs a new target. Creating
 * one, and CopyTo, change the framebuffer bindings, so callers must bind the one they draw to
 * afterwards.
 */
using Silk.NET.OpenGL;

namespace Pomvale.Desktop.Rendering;

/// <summary>A framebuffer outside the window.</summary>
public sealed class RenderTarget : IDisposable
{
    readonly GL gl;
    readonly List<uint> buffers = [];

    /// <param name="samples">0 for no multisampling.</param>
    public RenderTarget(GL gl, Viewport size, uint samples, bool withDepthAndStencil)
    {
        this.gl = gl;
        Size = size;
        Framebuffer = gl.GenFramebuffer();
        // Attach works on the bound framebuffer, so this comes first.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        if (withDepthAndStencil)
            Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);
    }

    public uint Framebuffer { get; }
    public Viewport Size { get; }

    /// <summary>Also resolves multisampling.</summary>
    public void CopyTo(uint framebuffer)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // Source and destination rectangles are equal, as OpenGL demands when it resolves samples.
        // Only colour is copied.
        gl.BlitFramebuffer(
            0, 0, Size.Width, Size.Height, 0, 0, Size.Width, Size.Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        // Deleting a framebuffer does not delete its renderbuffers, hence the list.
        buffers.ForEach(gl.DeleteRenderbuffer);
    }

    void Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        var buffer = gl.GenRenderbuffer();
        buffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Size.Width, (uint)Size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
