/*
 * Renders the solid models from the sun's direction into a depth texture, which WorldRenderer then
 * compares against to find what is in shade. Render first calls Frame, which fits the sun's view
 * around the visible part of the world and sets ToSunView and TexelSize; both stay in step with
 * the texture until the next Render. It leaves its own framebuffer, viewport and shader in place,
 * so the caller must set its own before drawing on.
 */
using Silk.NET.OpenGL;

namespace Pomvale.Desktop.Rendering;

/// <summary>The depth of the world as the sun sees it, over just the part that the window shows.</summary>
sealed class ShadowMap : IDisposable
{
    public const int Size = 2048;

    /// <summary>Nothing in the world is taller.</summary>
    const float Ceiling = 9;

    /// <summary>Near the horizon, shadows end this many times the camera's height away from it.</summary>
    const float Reach = 2.5f;

    const string VertexShader = """
        layout(location = 0) in vec3 position;
        uniform vec4 placement;
        uniform mat4 toSunView;
        void main() { gl_Position = toSunView * vec4(position * placement.w + placement.xyz, 1.0); }
        """;

    readonly GL gl;
    readonly ShaderProgram shader;
    readonly uint framebuffer;
    readonly uint texture;

    public unsafe ShadowMap(GL gl)
    {
        this.gl = gl;
        // Only depth is written, so the fragment shader has nothing to do.
        shader = new ShaderProgram(gl, VertexShader, "void main() {}");
        texture = gl.GenTexture();
        Bind();
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, Size, Size, 0, PixelFormat.DepthComponent, PixelType.Float, null);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        // A lookup returns the result of a depth comparison instead of the depth; with linear
        // filtering, neighbouring results are blended, which softens the edges.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        // There is no colour attachment, so drawing and reading colour are turned off.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>
    /// Depths leave this matrix as 0 to 1. OpenGL's depth range and the shader's * 0.5 + 0.5 both
    /// turn that into 0.5 to 1, so stored and compared depths agree.
    /// </summary>
    public Matrix4x4 ToSunView { get; private set; }

    /// <summary>How much of the world one texel spans.</summary>
    public float TexelSize { get; private set; }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, texture);

    public void Render(List<Model> models, MeshBuffers meshes, Camera camera, Viewport viewport)
    {
        Frame(camera, viewport);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, Size, Size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes the stored depths away from the sun, more so on steep faces, so that lit surfaces
        // don't shadow themselves. Turned off again below, as it would shift the world's own
        // depths too.
        gl.PolygonOffset(2, 4);
        shader.Use();
        shader.Set("toSunView", ToSunView);
        // Glass is left out and casts no shadow.
        meshes.DrawSolids(models, shader);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void Dispose()
    {
        shader.Dispose();
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
    }

    void Frame(Camera camera, Viewport viewport)
    {
        var view = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -Daylight.ToSun, Vector3.UnitY);
        // Starts inside out, so the first point sets both bounds.
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        // The window's four corners, each followed to two heights, give eight points that enclose
        // what can be seen.
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(0, 1), new(1, 1)])
        {
            var ray = camera.RayThrough(viewport.ToCanvas(corner * viewport.Size));
            foreach (var height in (ReadOnlySpan<float>)[-1, Ceiling])
            {
                // With the eye and the ray's origin at height 10, a ray falling 0.5 per unit meets
                // -1 after 22 units. One falling 0.1 would need 110 and is cut to 25, as is a
                // level one, whose division gives infinity.
                var distance = Math.Min(Reach * camera.Eye.Y, Math.Abs((height - ray.Origin.Y) / ray.Direction.Y));
                var point = Vector3.Transform(ray.Origin + ray.Direction * distance, view);
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            }
        }

        // Trees just outside the window still throw their shadows into it.
        ToSunView = view * Matrix4x4.CreateOrthographicOffCenterLeftHanded(min.X, max.X, min.Y, max.Y, min.Z - 2 * Ceiling, max.Z);
        // The longer side decides: a view 40.96 by 20 gives 0.02 per texel.
        TexelSize = Math.Max(max.X - min.X, max.Y - min.Y) / Size;
    }
}
