/*
 * Turns images into quads. AddImage drops what cannot be seen, works out the picture's place and
 * colours, then hands it to AddSector for a partial radial fill or to AddSlices for the rest; the
 * overlay calls AddSlices directly. Both work in fractions of the rectangle, which Picture.Corner
 * turns into vertices. The sprite's texture is asked for only there, so AddImage can still leave
 * out a sprite that is not ready.
 */
namespace Vorlax.Engine.Ui;

public sealed partial class UiDrawList
{
    /// <summary>
    /// The box is left, top, right and bottom; half a pixel is allowed at each edge for rounding.
    /// </summary>
    private static bool FillsWindow(Vector4 box) => box is { X: < 0.5f, Y: < 0.5f } && box.Z > Screen.Width - 0.5f
        && box.W > Screen.Height - 0.5f;

    private void AddImage(Image image, Brush brush)
    {
        var rect = image.Owner.Rect;
        (var min, var size) = (rect.Min, rect.Size);

        // Checked before the texture is asked for, since that is when a sprite is rasterised.
        if (size.X <= 0 || size.Y <= 0 || image.FillAmount <= 0 || !Overlap(BoundsOf(rect, brush.ToPixels), brush.Clip))
        {
            return;
        }

        if (image is { KeepAspect: true, Sprite: { } sprite })
        {
            // The smaller ratio wins, so the sprite fits both ways and is centred: 200 by 100 in a
            // square of 100 becomes 100 by 50, moved up by 25.
            var fitted = sprite.Size * Math.Min(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
            (min, size) = (min + (size - fitted) / 2, fitted);
        }

        brush.Effects.Z = image.Additive ? 1 : 0;
        var top = image.Color.Rgba * brush.Tint;
        var picture = new Picture(image.Sprite, min, size, top, image.BottomTint is { } tint ? top * tint.Rgba : top);
        float amount = image.FillAmount;
        // What was added before lies hidden behind such an image, so it is thrown away. This must
        // come before the check for unready sprites, as StartAfresh also empties that list and
        // would lose this image's own sprite.
        if (image.IsSolid && top.W >= 1 && FillsWindow(BoundsOf(rect, brush.ToPixels)) && FillsWindow(brush.Clip))
        {
            StartAfresh(hidesWorld: true);
        }

        if (LeavesOutUnready && image.Sprite is { IsReady: false } coming)
        {
            if (!unready.Contains(coming))
            {
                unready.Add(coming);
            }

            return;
        }

        switch (image.FillMode)
        {
            // A full radial fill goes to the default case, which draws it as slices and so keeps
            // its border.
            case FillMode.Radial or FillMode.RadialAnticlockwise when amount < 1:
                AddSector(picture, brush, amount, mirrored: image.FillMode == FillMode.RadialAnticlockwise);
                break;
            case FillMode.Vertical:
                AddSlices(picture, brush, Vector2.Zero, new Vector2(1, amount));
                break;
            default:
                AddSlices(picture, brush, Vector2.Zero, new Vector2(amount, 1));
                break;
        }
    }

    /// <summary>Adds the nine slices of a picture, cut down to the part between two fractions of it.</summary>
    private void AddSlices(in Picture picture, in Brush brush, Vector2 from, Vector2 to)
    {
        var border = picture.Sprite?.Border ?? Vector4.Zero;
        var low = border.AsVector2();
        var high = new Vector2(border.Z, border.W);
        var native = picture.Sprite?.Size ?? Vector2.One;

        // In a rectangle too small for them the corners shrink, and keep their shape.
        var room = picture.Size / Vector2.Max(low + high, new Vector2(0.001f));
        float squeeze = Math.Min(1, Math.Min(room.X, room.Y));
        // With borders of 20 all round, a size of 30 by 100 gives a squeeze of 30 / 40 = 0.75. The
        // side borders then take 15 each, both cuts fall at 0.5 and the middle column is empty.
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low * squeeze / picture.Size, Vector2.One - high * squeeze / picture.Size, Vector2.One];
        ReadOnlySpan<Vector2> sources = [Vector2.Zero, low / native, Vector2.One - high / native, Vector2.One];
        for (int cell = 0; cell < 9; cell++)
        {
            (int row, int column) = Math.DivRem(cell, 3);
            var start = new Vector2(cuts[column].X, cuts[row].Y);
            var end = new Vector2(cuts[column + 1].X, cuts[row + 1].Y);
            var min = Vector2.Max(start, from);
            var max = Vector2.Min(end, to);
            // Also keeps the division below from meeting a cell of no width or height.
            if (min.X >= max.X || min.Y >= max.Y)
            {
                continue;
            }

            var sourceStart = new Vector2(sources[column].X, sources[row].Y);
            // Sprite fraction per rectangle fraction within this cell, so a partly filled cell
            // shows the matching part of the sprite and is not squashed.
            var rate = (new Vector2(sources[column + 1].X, sources[row + 1].Y) - sourceStart) / (end - start);
            var sourceMin = sourceStart + (min - start) * rate;
            var sourceMax = sourceStart + (max - start) * rate;
            AddQuad(
                picture.Texture,
                brush.Clip,
                picture.Corner(min, sourceMin, brush),
                picture.Corner(new Vector2(max.X, min.Y), new Vector2(sourceMax.X, sourceMin.Y), brush),
                picture.Corner(max, sourceMax, brush),
                picture.Corner(new Vector2(min.X, max.Y), new Vector2(sourceMin.X, sourceMax.Y), brush));
        }
    }

    /// <summary>Adds a picture as far as a clock hand has swept, an eighth at a time so that no piece goes round a corner.</summary>
    private void AddSector(in Picture picture, in Brush brush, float amount, bool mirrored)
    {
        var middle = new Vector2(0.5f);
        var hub = picture.Corner(middle, middle, brush);
        for (float turn = 0; turn < amount; turn += 0.125f)
        {
            var a = OnEdge(turn);
            var b = OnEdge(Math.Min(turn + 0.125f, amount));
            // The hub is given twice, which makes the quad a triangle.
            AddQuad(picture.Texture, brush.Clip, hub, picture.Corner(a, a, brush), picture.Corner(b, b, brush), hub);
        }

        Vector2 OnEdge(float turn)
        {
            (float x, float y) = float.SinCosPi(turn * 2);
            // Dividing by the longer side pushes the point from a circle out to the square: turn 0
            // gives (0.5, 1), the top middle, and 0.125 gives the corner (1, 1).
            return middle + new Vector2(mirrored ? -x : x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
        }
    }

    private readonly record struct Picture(Sprite? Sprite, Vector2 Min, Vector2 Size, Vector4 TopColor, Vector4 BottomColor)
    {
        public Texture Texture => Sprite?.Texture ?? Texture.White;

        /// <summary>The vertex at a fraction of the rectangle that shows a fraction of the sprite, both from the lower left.</summary>
        public UiVertex Corner(Vector2 place, Vector2 source, in Brush brush)
        {
            var region = Sprite?.Region ?? new Rect(0, 0, 1, 1);
            var pixel = Vector2.Transform(Min + place * Size, brush.ToPixels);

            // Frames and thin rules stay crisp on whole pixels; pictures may lie between them, and so move smoothly.
            bool snaps = brush.IsUpright && (Sprite is null || Sprite.Border != Vector4.Zero);
            // Rounding takes halves to the even number, so 10.5 would go down and 11.5 up; the
            // added 0.01 sends both up. The sprite's y is flipped because its region counts from
            // the top.
            return new UiVertex(
                snaps ? Vector2.Round(pixel + new Vector2(0.01f)) : pixel,
                new Vector2(region.X + source.X * region.Width, region.Y + (1 - source.Y) * region.Height),
                Pack(Vector4.Lerp(BottomColor, TopColor, place.Y)),
                Pack(brush.Effects));
        }
    }
}
