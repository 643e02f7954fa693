/*
 * Uploads each mesh the first time one of its models is drawn, and reuses it by its Mesh key until
 * KeepOnly or Dispose frees it. A mesh's vertices hold the solid triangles first, up to
 * SolidCount, and the glass after them, so both draw methods use one buffer and differ only in the
 * range they pass to Draw. The shader must be in use before either is called.
 */
using Silk.NET.OpenGL;

namespace Pomvale.Desktop.Rendering;

/// <summary>The meshes that are on the graphics card.</summary>
sealed class MeshBuffers(GL gl) : IDisposable
{
    readonly Dictionary<Mesh, (uint Array, uint Buffer)> uploaded = [];

    public void DrawSolids(List<Model> models, ShaderProgram shader)
    {
        foreach (var model in models)
            Draw(model, shader, 0, model.Mesh.SolidCount);
    }

    public void DrawGlass(List<Model> models, ShaderProgram shader)
    {
        foreach (var model in models)
            Draw(model, shader, model.Mesh.SolidCount, model.Mesh.Vertices.Length);
    }

    /// <summary>Frees the meshes that none of the models uses.</summary>
    public void KeepOnly(List<Model> models)
    {
        foreach (var mesh in uploaded.Keys.Except(models.Select(model => model.Mesh)).ToList())
        {
            uploaded.Remove(mesh, out var handles);
            gl.DeleteVertexArray(handles.Array);
            gl.DeleteBuffer(handles.Buffer);
        }
    }

    public void Dispose() => KeepOnly([]);

    void Draw(Model model, ShaderProgram shader, int first, int end)
    {
        // A mesh without glass gives an equal start and end, say 36 and 36, and is neither
        // uploaded nor drawn here.
        if (first == end)
            return;
        if (!uploaded.TryGetValue(model.Mesh, out var handles))
            uploaded[model.Mesh] = handles = Upload(model.Mesh);
        // The shaders multiply a position by w and then add xyz, so the scale is the same along
        // all axes.
        shader.Set("placement", new Vector4(model.WorldPosition, model.WorldScale));
        gl.BindVertexArray(handles.Array);
        gl.DrawArrays(PrimitiveType.Triangles, first, (uint)(end - first));
    }

    unsafe (uint Array, uint Buffer) Upload(Mesh mesh)
    {
        var (array, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(array);
        // The attribute pointers below refer to whichever buffer is bound when they are set, so
        // both binds must come first.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);

        void Attribute(uint location, int count, VertexAttribPointerType type, int offset)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, count, type, normalized: true, (uint)sizeof(Vertex), (void*)offset);
        }

        // Offsets and locations must match Vertex and the shaders' layouts: 12 bytes of position,
        // 4 signed bytes that normalize to -1 to 1, 4 unsigned ones that normalize to 0 to 1.
        Attribute(0, 3, VertexAttribPointerType.Float, 0);
        Attribute(1, 4, VertexAttribPointerType.Byte, 12);
        Attribute(2, 4, VertexAttribPointerType.UnsignedByte, 16);
        return (array, buffer);
    }
}
