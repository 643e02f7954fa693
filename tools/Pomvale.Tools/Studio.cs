/*
 * Draws scenes into an off-screen target that is kept from one picture to the next. Photograph
 * calls Draw, reads the pixels back, turns them upright and writes a PNG. The window has to exist
 * before the renderer, and the display before both.
 */
using Pomvale.Desktop.Rendering;
using Pomvale.Desktop.Windowing;
using Pomvale.Driver.Processes;
using SDL;
using Silk.NET.OpenGL;

namespace Pomvale.Tools;

/// <summary>The game's own renderer behind a hidden window. Where there is no display, it brings its own.</summary>
public sealed class Studio : IDisposable
{
    readonly VirtualScreen? screen;
    readonly GameWindow window;
    readonly Renderer renderer;
    RenderTarget? target;

    public Studio()
    {
        if (OperatingSystem.IsLinux() && !IsSet("DISPLAY") && !IsSet("WAYLAND_DISPLAY"))
        {
            screen = new VirtualScreen();
            // Set through SDL because on Linux a variable set through .NET does not reach native
            // code.
            SDL3.SDL_setenv_unsafe("DISPLAY", screen.Display, 1);
        }
        window = new GameWindow();
        renderer = new Renderer();
    }

    /// <summary>Returns when the picture is finished, not when it has been asked for.</summary>
    public void Draw(Scene scene, Change changes)
    {
        // Also true on the first call, when there is no target yet.
        if (target?.Size != scene.Stage.Viewport)
        {
            target?.Dispose();
            target = new RenderTarget(renderer.Gl, scene.Stage.Viewport, 0, withDepthAndStencil: true);
        }
        renderer.Draw(scene, changes, target.Framebuffer);
        renderer.Gl.Finish();
    }

    public void Photograph(Scene scene, string path)
    {
        Draw(scene, Change.Shadows);
        var (width, height) = target!.Size;
        using var upsideDown = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        renderer.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, target.Framebuffer);
        renderer.Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, upsideDown.GetPixelSpan());

        using var upright = SKSurface.Create(upsideDown.Info);
        // OpenGL delivers the bottom row first and Skia expects the top one. Mirroring about half
        // the height sends y to height - y.
        upright.Canvas.Scale(1, -1, 0, height / 2f);
        using var pixels = SKImage.FromBitmap(upsideDown);
        upright.Canvas.DrawImage(pixels, 0, 0, SKSamplingOptions.Default);
        using var picture = upright.Snapshot();
        using var png = picture.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        // Goes in reverse order of creation, as the target and renderer need the window's OpenGL
        // context to free what they hold.
        target?.Dispose();
        renderer.Dispose();
        window.Dispose();
        screen?.Dispose();
    }

    static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
