using Pomvale.Desktop.Windowing;
using Silk.NET.OpenGL;

namespace Pomvale.Desktop.Rendering;

/// <summary>Draws a scene with the current OpenGL context: the kept picture of the world, and the widgets over it.</summary>
public sealed class Renderer : IDisposable
{
    readonly GRGlInterface skiaGl;
    readonly GRContext skia;
    readonly WorldRenderer world;
    Overlay? overlay;

    public Renderer()
    {
        Gl = GL.GetApi(GameWindow.GetProcAddress);

        // GLX hands out an address for any name at all, and Skia would call the ones for EGL.
        skiaGl = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GameWindow.GetProcAddress(name));
        skia = GRContext.CreateGl(skiaGl) ?? throw new StartupException("Pomvale needs OpenGL 3.3, and this system's does not work.");
        world = new WorldRenderer(Gl);
    }

    public GL Gl { get; }

    /// <param name="changes">How much of what was kept from the last picture is out of date.</param>
    /// <param name="framebuffer">0 for the window's own.</param>
    public void Draw(Scene scene, Change changes, uint framebuffer = 0)
    {
        var viewport = scene.Stage.Viewport;
        ResetAfterSkia();
        if (changes.HasFlag(Change.World))
            world.Render(scene, withShadows: changes.HasFlag(Change.Shadows));
        world.CopyTo(framebuffer);

        skia.ResetContext();
        if (overlay is null || !overlay.Covers(viewport, framebuffer))
        {
            overlay?.Dispose();
            overlay = new Overlay(skia, viewport, framebuffer);
        }
        scene.PaintOverlay(overlay.Painter);
        skia.Flush();
    }

    public void Dispose()
    {
        overlay?.Dispose();
        world.Dispose();
        skia.Dispose();
        skiaGl.Dispose();
        Gl.Dispose();
    }

    void ResetAfterSkia()
    {
        Gl.Disable(EnableCap.Blend);
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Disable(EnableCap.StencilTest);
        Gl.Enable(EnableCap.Multisample);
        Gl.DepthMask(true);
        Gl.ColorMask(true, true, true, true);
        Gl.ActiveTexture(TextureUnit.Texture0);
        Gl.BindSampler(0, 0);
    }

    /// <summary>A framebuffer as Skia sees it, measured in canvas units.</summary>
    sealed class Overlay : IDisposable
    {
        const int StencilBits = 8;

        readonly (Viewport, uint) covered;
        readonly GRBackendRenderTarget target;
        readonly SKSurface surface;

        public Overlay(GRContext skia, Viewport viewport, uint framebuffer)
        {
            covered = (viewport, framebuffer);
            var info = new GRGlFramebufferInfo(framebuffer, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(viewport.Width, viewport.Height, 0, StencilBits, info);
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            surface.Canvas.Translate(viewport.ToPixel(Vector2.Zero));
            surface.Canvas.Scale(viewport.Scale);
            Painter = new Painter(surface.Canvas);
        }

        public Painter Painter { get; }

        public bool Covers(Viewport viewport, uint framebuffer) => covered == (viewport, framebuffer);

        public void Dispose()
        {
            Painter.Dispose();
            surface.Dispose();
            target.Dispose();
        }
    }
}
