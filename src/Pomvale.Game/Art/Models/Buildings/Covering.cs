namespace Pomvale.Game.Art.Models.Buildings;

/// <summary>What a wall or a roof is clad in: rows of pieces, each a slightly different shade.</summary>
/// <param name="Lift">How far the lower edge of a piece stands off, as a tile does that lies on the one below.</param>
/// <param name="Joint">The gap between pieces, through which a darker backing shows.</param>
sealed record Covering(SKColor Color, float Width, float Height, float Lift = 0, float Joint = 0.02f, float Mottle = 0.06f)
{
    const float Whole = 100;
    const float Thickness = 0.008f;

    public static Covering Plaster(SKColor color) => new(color, Whole, Whole, Joint: 0, Mottle: 0);

    public static Covering Planks(SKColor color) => new(color, 0.24f, Whole);

    public static Covering Boards(SKColor color) => new(color, Whole, 0.22f, Joint: 0.03f, Mottle: 0.04f);

    public static Covering Masonry(SKColor color) => new(color, 0.38f, 0.23f, Mottle: 0.09f);

    public static Covering Tiles(SKColor color) => new(color, 0.3f, 0.3f, Lift: 0.05f);

    public static Covering Thatch(SKColor color) => new(color, 0.12f, 0.45f, Lift: 0.09f, Joint: 0, Mottle: 0.07f);

    public static Covering Sheeting(SKColor color) => new(color, 0.26f, 0.9f, Lift: 0.03f, Joint: 0.035f, Mottle: 0.04f);

    /// <summary>Clads an upright trapezium that stands on the origin and faces -z.</summary>
    public void Lay(MeshBuilder mesh, float bottomWidth, float topWidth, float height)
    {
        Vector3 Point(float x, float y, float lift)
        {
            var reach = float.Lerp(bottomWidth, topWidth, y / height) / 2;
            return new Vector3(Math.Clamp(x, -reach, reach), y, -lift);
        }

        var width = Math.Max(bottomWidth, topWidth);
        var (columns, rows) = (Math.Max(1, MathF.Round(width / Width)), Math.Max(1, MathF.Round(height / Height)));
        var piece = new Vector2(width / columns, height / rows);
        var backing = Color.Shade(0.76f);
        mesh.Sheet(Point(-width, 0, 0), Point(-width, height, 0), Point(width, height, 0), Point(width, 0, 0), backing);
        for (var row = 0; row < rows; row++)
        {
            var (low, high, edge) = (row * piece.Y, (row + 1) * piece.Y - Joint, Thickness + Lift);
            var stagger = columns > 1 ? row % 2 / 2f : 0;
            for (var column = -stagger; column < columns; column++)
            {
                var left = column * piece.X - (width - Joint) / 2;
                var right = left + piece.X - Joint;
                mesh.Quad(
                    Point(left, low, edge), Point(left, high, Thickness), Point(right, high, Thickness), Point(right, low, edge),
                    Color.Shade(mesh.Between(1 - Mottle, 1 + Mottle)));
            }
            if (Lift > 0)
                mesh.Quad(Point(-width, low, 0), Point(-width, low, edge), Point(width, low, edge), Point(width, low, 0), backing);
        }
    }
}
