namespace Vorlax.Engine.Ui;

/// <summary>Gives every child the same size and fills rows from the top left, or columns if <see cref="Rows"/> is set.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }

    /// <summary>A fixed number of columns; with 0, as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>A fixed number of rows, for a grid that grows sideways.</summary>
    public int Rows { get; set; }

    protected override void Arrange()
    {
        int count = 0;
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            count += Item(i) is null ? 0 : 1;
        }

        var rect = Owner.Rect;
        var pitch = CellSize + Spacing;
        bool sideways = Rows > 0;
        int fitting = (int)((rect.Width - 2 * Padding.X + Spacing.X + 0.01f) / pitch.X);
        int perLine = Math.Max(sideways ? Rows : Columns > 0 ? Columns : fitting, 1);
        var cells = new Vector2(Math.Min(perLine, count), (count + perLine - 1) / perLine);
        var block = Vector2.Max((sideways ? new Vector2(cells.Y, cells.X) : cells) * pitch - Spacing, Vector2.Zero);
        if (FitsContent)
        {
            var padded = block + 2 * Padding;
            rect.Size = sideways ? rect.Size with { X = padded.X } : rect.Size with { Y = padded.Y };
        }

        var corner = TopLeftOf(block);
        for (int i = 0, placed = 0; i < Owner.Children.Count; i++)
        {
            if (Item(i) is { } item)
            {
                (int line, int place) = Math.DivRem(placed++, perLine);
                item.Size = CellSize;
                Place(item, corner + pitch * (sideways ? new Vector2(line, -place) : new Vector2(place, -line)));
            }
        }
    }
}
