namespace Pomvale.Tools.Pictures;

/// <summary>Models that are shown together, each at its offset.</summary>
sealed record Exhibit(string Caption, (ModelTemplate Model, Vector3 Offset)[] Pieces);

/// <summary>Models or icons side by side with their names, seen from the game's angle.</summary>
sealed class ContactSheet : Scene
{
    const float Pitch = 53;

    // Far enough away that the near rows look hardly larger than the far ones, and the sheet fits them all.
    const float Distance = 350;

    /// <summary>A caption hangs below its cell, so the rows move back by this share of a cell.</summary>
    const float CaptionRoom = 0.1f;

    ContactSheet(Stage stage, Camera camera)
        : base(stage, camera) => Background = Colors.Hex(0xFFF4DC);

    /// <summary>One cell of the lawn, <paramref name="cell"/> wide and deep, for each exhibit.</summary>
    /// <param name="headroom">The room over the top row that its tall models reach into, as a share of a cell.</param>
    public static Scene OfModels(IEnumerable<Exhibit> exhibits, int columns, Vector2 cell, float pixelsPerUnit = 64, float headroom = 0.4f)
    {
        var cells = exhibits.ToList();
        var rows = (cells.Count + columns - 1) / columns;
        var extent = new Vector2(columns * cell.X * 1.06f, (rows + headroom) * cell.Y * MathF.Sin(float.DegreesToRadians(Pitch)));
        var viewport = new Viewport((int)(extent.X * pixelsPerUnit), (int)(extent.Y * pixelsPerUnit));
        var unitsPerCanvas = Viewport.CanvasHeight * viewport.Scale / pixelsPerUnit;
        var sheet = Create(viewport, float.RadiansToDegrees(2 * MathF.Atan(unitsPerCanvas / 2 / Distance)));

        sheet.World.Add(new ModelTemplate("lawn", mesh => mesh.Box(-Vector3.UnitY, new Vector3(300, 1, 300), Colors.Hex(0x86C24E))).Instantiate());
        foreach (var (i, exhibit) in cells.Index())
        {
            var place = new Vector3((i % columns - (columns - 1) / 2f) * cell.X, 0, ((rows - 1) / 2f - i / columns + CaptionRoom) * cell.Y);
            foreach (var (model, offset) in exhibit.Pieces)
                sheet.World.Add(model.Instantiate(place + offset));
            sheet.World.Add(new Text3D
            {
                Text = exhibit.Caption,
                Color = SKColors.Black,
                FontSize = 16 / viewport.Scale,
                Position = place - Vector3.UnitZ * cell.Y * 0.42f,
            });
        }
        return sheet;
    }

    public static Scene OfIcons(IEnumerable<(string Name, Icon Icon)> icons)
    {
        const int Columns = 6;
        var sheet = Create(new Viewport(1080, 1920), fieldOfView: 30);
        var cells = icons.Select(entry => new Column(new Picture(entry.Icon) { Height = 140 }, new Label(entry.Name, 22)) { Width = 160 });
        sheet.Canvas.Add(new Column(cells.Chunk(Columns).Select(row => new Row(row) { Gap = 16 })) { Gap = 16 });
        return sheet;
    }

    static Scene Create(Viewport viewport, float fieldOfView) =>
        new Stage((stage, _) => new ContactSheet(stage, new Camera(Vector3.Zero, Distance, Pitch, fieldOfView))) { Viewport = viewport }.Scene;
}
