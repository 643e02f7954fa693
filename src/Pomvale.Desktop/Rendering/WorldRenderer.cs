/*
 * Draws the visible models into a multisampled target and resolves that into a plain picture,
 * which CopyTo can hand out again and again without another render. Render updates the shadow map
 * if asked, then draws solids, then glass, all from one list of models. Without shadows it reuses
 * the map and matrix of an earlier call, so the first call needs them. Blending must be off and
 * depth writes on when Render begins; DrawGlass restores both.
 */
using Silk.NET.OpenGL;

namespace Pomvale.Desktop.Rendering;

/// <summary>Renders a scene's models, lit, shadowed and multisampled, into a picture that it keeps.</summary>
sealed class WorldRenderer(GL gl) : IDisposable
{
    /// <summary>
    /// Samples per pixel, for colour and depth alike.
    /// </summary>
    const uint Samples = 4;

    // Faces are flat, so the light is worked out per corner; only the shadow varies per pixel.
    const string VertexShader = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec4 normalAndGlow;
        layout(location = 2) in vec4 color;
        uniform vec4 placement;
        uniform mat4 toScreen, toSunView;
        uniform vec3 toSun, sun, sky, bounce;
        uniform float shadowTexel;
        flat out vec4 inShade;
        flat out vec3 sunlight;
        out vec3 shadowPoint;

        void main() {
            vec3 world = position * placement.w + placement.xyz;
            vec3 normal = normalAndGlow.xyz;
            float glow = step(0.5, normalAndGlow.w);
            inShade = vec4(color.rgb * mix(mix(bounce, sky, normal.y * 0.5 + 0.5), vec3(1.0), glow), color.a);
            sunlight = color.rgb * sun * max(dot(normal, toSun), 0.0) * (1.0 - glow);

            // Looked up a little off the surface, so that a face does not shadow itself.
            shadowPoint = (toSunView * vec4(world + normal * shadowTexel * 1.5, 1.0)).xyz * 0.5 + 0.5;
            gl_Position = toScreen * vec4(world, 1.0);
        }
        """;

    /// <summary>
    /// Averages four lookups around the point, each about one texel away, so a shadow's edge fades
    /// over several steps. Only the sunlight is scaled by the result; inShade stays as it is.
    /// </summary>
    const string FragmentShader = """
        uniform sampler2DShadow shadows;
        uniform float softness;
        flat in vec4 inShade;
        flat in vec3 sunlight;
        in vec3 shadowPoint;
        out vec4 pixel;

        float litAt(float x, float y) { return texture(shadows, shadowPoint + vec3(x, y, 0.0) * softness); }

        void main() {
            float lit = (litAt(-1.0, -0.4) + litAt(0.4, -1.0) + litAt(1.0, 0.4) + litAt(-0.4, 1.0)) / 4.0;
            pixel = vec4(inShade.rgb + sunlight * lit, inShade.a);
        }
        """;

    readonly ShaderProgram shader = new(gl, VertexShader, FragmentShader);
    readonly ShadowMap shadows = new(gl);
    readonly MeshBuffers meshes = new(gl);
    RenderTarget? multisampled;
    RenderTarget? picture;

    public void Render(Scene scene, bool withShadows)
    {
        var viewport = scene.Stage.Viewport;
        var models = scene.World.VisibleNodes().OfType<Model>().ToList();
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        // Meshes are freed only along with a shadow update; new ones are uploaded when first
        // drawn.
        if (withShadows)
        {
            meshes.KeepOnly(models);
            shadows.Render(models, meshes, scene.Camera, viewport);
        }

        // Both targets are made together, so comparing the size of one is enough.
        if (multisampled is null || picture is null || picture.Size != viewport)
        {
            DisposeTargets();
            multisampled = new RenderTarget(gl, viewport, Samples, withDepthAndStencil: true);
            picture = new RenderTarget(gl, viewport, 0, withDepthAndStencil: false);
        }

        // The shadow pass and the making of targets leave other framebuffers bound, and the shadow
        // pass its own viewport, so both are set anew each time.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, multisampled.Framebuffer);
        gl.Viewport(0, 0, (uint)viewport.Width, (uint)viewport.Height);
        var background = scene.Background.ToVector();
        gl.ClearColor(background.X, background.Y, background.Z, 1);
        // Clearing depth has an effect only while depth writes are on.
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        UseShader(scene.Camera.ViewProjection(viewport));
        // Solids go first, so that glass is blended over them and hidden where they stand in
        // front.
        meshes.DrawSolids(models, shader);
        DrawGlass(models);
        multisampled.CopyTo(picture.Framebuffer);
    }

    /// <summary>
    /// Does nothing until Render has made a picture.
    /// </summary>
    public void CopyTo(uint framebuffer) => picture?.CopyTo(framebuffer);

    public void Dispose()
    {
        DisposeTargets();
        meshes.Dispose();
        shadows.Dispose();
        shader.Dispose();
    }

    void UseShader(Matrix4x4 toScreen)
    {
        shader.Use();
        shader.Set("toScreen", toScreen);
        shader.Set("toSunView", shadows.ToSunView);
        shader.Set("shadowTexel", shadows.TexelSize);
        // One texel in texture coordinates, 1/2048, which the fragment shader multiplies its
        // offsets by.
        shader.Set("softness", 1f / ShadowMap.Size);
        shader.Set("toSun", Daylight.ToSun);
        shader.Set("sun", Daylight.Sun);
        shader.Set("sky", Daylight.Sky);
        shader.Set("bounce", Daylight.Bounce);
        // The sampler uniform is never set and so reads texture unit 0, which must be the active
        // unit here.
        shadows.Bind();
    }

    // Glass is faint enough to be blended in any order.
    void DrawGlass(List<Model> models)
    {
        gl.Enable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // Colour is mixed by the glass's alpha: at 0.25, a quarter glass and three quarters
        // background. Zero and One keep the alpha that the picture already has.
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
        // Glass is still tested against the solids' depth but writes none, so one pane can't hide
        // another that is drawn later.
        gl.DepthMask(false);
        meshes.DrawGlass(models, shader);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
    }

    /// <summary>
    /// Leaves the fields pointing at disposed targets; Render replaces them straight away.
    /// </summary>
    void DisposeTargets()
    {
        multisampled?.Dispose();
        picture?.Dispose();
    }
}
