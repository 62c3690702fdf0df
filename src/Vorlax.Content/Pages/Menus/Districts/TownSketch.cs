/*
 * Turns block coordinates into SVG elements and collects them in Picture. The public drawing
 * methods project their points through At, make path text or ellipses of them, and end in Add,
 * which appends to the picture. Nothing is sorted, so callers must draw from back to front. Random
 * details come from one seeded Dice, so the order of calls also decides how they turn out.
 * Sunlight is read at the moment of drawing and must be set before the shapes it should tint.
 */
using System.Globalization;
using System.Text;
using System.Xml.Linq;

namespace Vorlax.Content.Pages.Menus;

/// <summary>
/// Draws a town in SVG, seen from above at an angle. On the ground u runs to the lower right and v to the lower left, in blocks;
/// heights are design units. What is drawn later lies in front.
/// </summary>
internal sealed class TownSketch(Vector2 size, Vector2 origin, float halfWidth, float halfHeight, int seed)
{
    /// <summary>Half the width of a street, in blocks.</summary>
    public const float Kerb = 0.1f;

    private const float Storey = 9;

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly Color Shade = Color.Hex(0x0c0c1c);

    /// <summary>
    /// Numbers the gradient ids, which must differ within the picture because shapes refer to them
    /// by id.
    /// </summary>
    private int gradients;

    public XElement Picture { get; } = new(Svg + "svg", new XAttribute("viewBox", $"0 0 {size.X.ToText()} {size.Y.ToText()}"));

    /// <summary>
    /// Every random choice in this class draws from this one sequence, so adding or removing a draw
    /// changes the details that come after it.
    /// </summary>
    public Dice Dice { get; } = new(seed);

    /// <summary>The colour that the sun or the moon gives to the sides that face it.</summary>
    public Color Sunlight { get; set; } = Color.White;

    /// <summary>
    /// The tested area is larger than the picture, with the most room below, because a building
    /// whose foot lies under the lower edge can still rise into view.
    /// </summary>
    public bool Shows(float u, float v) => new Rect(-halfWidth, -halfHeight, size.X + 2 * halfWidth, size.Y + 200).Contains(At(u, v));

    /// <summary>
    /// Naming a choice twice makes it likelier. The list must not be empty, as no index would fit
    /// it.
    /// </summary>
    public T Any<T>(params ReadOnlySpan<T> choices) => choices[Dice.Int(0, choices.Length)];

    /// <summary>
    /// The corners are picture coordinates and bypass At, so the colour covers the whole view
    /// whatever the origin is.
    /// </summary>
    public void Fill(Color color) => Shape(Outline(Vector2.Zero, size.WithElement(1, 0), size, size.WithElement(0, 0)), color);

    /// <summary>A level rectangle.</summary>
    public void Flat(float u, float v, float du, float dv, Color color, float height = 0) =>
        Shape(Outline(At(u, v, height), At(u + du, v, height), At(u + du, v + dv, height), At(u, v + dv, height)), color);

    /// <summary>A block's pavement.</summary>
    public void Pavement(int u, int v, Color color) => Box(u + Kerb, v + Kerb, 1 - 2 * Kerb, 1 - 2 * Kerb, 2, color);

    /// <summary>
    /// Draws just the three faces that can be seen: the one towards larger v, tinted by Sunlight,
    /// the one towards larger u, in shade, and the top. A floor above 0 stacks boxes: floor 7 and
    /// height 3 put the top at 10.
    /// </summary>
    public void Box(float u, float v, float du, float dv, float height, Color color, float floor = 0)
    {
        float top = floor + height;
        var (right, front) = (u + du, v + dv);
        Shape(Outline(At(u, front, floor), At(right, front, floor), At(right, front, top), At(u, front, top)), Lit(color));
        Shape(Outline(At(right, front, floor), At(right, v, floor), At(right, v, top), At(right, front, top)),
            Color.Lerp(color, Shade, 0.58f));
        Flat(u, v, du, dv, color, top);
    }

    /// <summary>A box with a shadow, a parapet, something on its roof and windows, of which a share is lit.</summary>
    public void Building(float u, float v, float du, float dv, float height, Color color, Color lamps, float litShare)
    {
        // The shadow grows with the height up to a limit: 30 gives 0.2 blocks, and from 67.5 on it
        // stays at 0.45.
        Flat(u + du, v, MathF.Min(height / 150, 0.45f), dv, Shade.WithAlpha(0.35f));
        Box(u, v, du, dv, height, color);
        // The darker roof is inset by 0.03 on each side, and the rim left over reads as the
        // parapet.
        Flat(u + 0.03f, v + 0.03f, du - 0.06f, dv - 0.06f, Color.Lerp(color, Shade, 0.2f), height);
        Box(u + du * Dice.Float(0.15f, 0.5f), v + dv * Dice.Float(0.15f, 0.5f), 0.08f, 0.08f, 4, color, height);
        // Panes are gathered into two outlines, so the windows of a building take at most two path
        // elements however many there are.
        var (lit, dark) = (new StringBuilder(), new StringBuilder());
        // Rows stop short of the roof: a height of 20 gives one row at 5, since 14 is not below
        // 14, and a height of 11 or less gives none.
        for (float h = 5; h < height - 6; h += Storey)
        {
            // A wall 0.28 long gets two panes, at 0.04 and 0.14; the limit keeps the last one
            // clear of the corner.
            for (float along = 0.04f; along < du - 0.07f; along += 0.1f)
            {
                Pane(At(u + along, v + dv, h), At(u + along + 0.055f, v + dv, h));
            }

            for (float along = 0.04f; along < dv - 0.07f; along += 0.1f)
            {
                Pane(At(u + du, v + along, h), At(u + du, v + along + 0.055f, h));
            }
        }

        Shape(dark.ToString(), Shade.WithAlpha(0.45f));
        Shape(lit.ToString(), lamps);

        // Rolls once per pane to choose its outline. Picture y grows downwards, so the upper edge
        // is found by subtracting 4.5.
        void Pane(Vector2 a, Vector2 b) =>
            (Dice.Value < litShare ? lit : dark).Append(Outline(a, b, b - Vector2.UnitY * 4.5f, a - Vector2.UnitY * 4.5f));
    }

    public void Tree(float u, float v, Color color)
    {
        var foot = At(u, v);
        float height = Dice.Float(20, 30);
        var tip = foot - new Vector2(0, height);
        // The shadow comes first, then a lighter left half and a darker right half that share the
        // line from tip to foot.
        Shape(Outline(foot, foot + new Vector2(20, 8), foot + new Vector2(8, -3)), Shade.WithAlpha(0.3f));
        Shape(Outline(tip, foot + new Vector2(-9, -4), foot), Color.Lerp(color, Sunlight, 0.15f));
        Shape(Outline(tip, foot + new Vector2(9, -4), foot), Color.Lerp(color, Shade, 0.45f));
    }

    public void Park(int u, int v, Color leaves)
    {
        (float, float)[] spots = [(0.25f, 0.25f), (0.6f, 0.22f), (0.24f, 0.6f), (0.5f, 0.5f), (0.78f, 0.45f), (0.6f, 0.78f)];
        // The spots are listed by growing u + v, so that nearer trees are drawn over those behind.
        foreach (var (du, dv) in spots)
        {
            Tree(u + du + Dice.Float(-0.05f, 0.05f), v + dv + Dice.Float(-0.05f, 0.05f), leaves);
        }
    }

    /// <summary>A vehicle in the street behind a block.</summary>
    public void Car(int u, int v, Color color)
    {
        bool alongU = Dice.Value < 0.5f;
        float along = Dice.Float(0.2f, 0.6f);
        // Streets reach Kerb to either side of a whole coordinate, so a car from -0.07 to 0.01
        // across stays within the street and off the pavement.
        var (carU, carV, du, dv) = alongU ? (u + along, v - 0.07f, 0.17f, 0.08f) : (u - 0.07f, v + along, 0.08f, 0.17f);
        Box(carU, carV, du, dv, 4, color);
        Box(carU + du * 0.2f, carV + dv * 0.2f, du * 0.55f, dv * 0.55f, 2.5f, Color.Lerp(color, Shade, 0.3f), 4);
    }

    public void Water(int u, int v, Color color)
    {
        // The tile is a little larger than its block, so neighbouring water tiles overlap and show
        // no seam, and no street is left between them.
        Flat(u - 0.01f, v - 0.01f, 1.02f, 1.02f, color);
        for (int i = 0; i < 4; i++)
        {
            var ripple = At(u + Dice.Float(0.2f, 0.8f), v + Dice.Float(0.2f, 0.8f));
            Stroke([ripple, ripple + new Vector2(Dice.Float(8, 22), 0)], Color.Lerp(color, Sunlight, Dice.Float(0.1f, 0.4f)), 1.3f);
        }
    }

    /// <summary>A line through points of (u, v, height).</summary>
    public void Line(Color color, float width, params Vector3[] points) => Stroke([.. points.Select(p => At(p.X, p.Y, p.Z))], color, width);

    /// <summary>A circle that lies level.</summary>
    public void Disc(float u, float v, float radius, Color color, float height = 0) =>
        Ellipse(At(u, v, height), new Vector2(halfWidth, halfHeight) * radius * MathF.Sqrt(2), Paint("fill", color));

    /// <summary>
    /// The radius is in design units, not in blocks as for Disc, and the shape stays round instead
    /// of lying flat on the ground.
    /// </summary>
    public void Glow(float u, float v, float height, float radius, Color color) =>
        Ellipse(At(u, v, height), new Vector2(radius), [Gradient("radialGradient", color)]);

    public void Fire(float u, float v, float height)
    {
        // Smoke is drawn before the flames so that they shine over it. Adding to u what is taken
        // from v moves a puff straight to the right, while height lifts it from 20 to 80.
        for (int puff = 1; puff <= 4; puff++)
        {
            Glow(u + puff * 0.07f, v - puff * 0.07f, height + puff * 20, 14 + puff * 7, Shade.WithAlpha(0.6f));
        }

        Glow(u, v, height, 52, Color.Hex(0xff6a1a).WithAlpha(0.6f));
        Glow(u, v, height + 3, 13, Color.Hex(0xffe08a));
    }

    /// <summary>Tints the picture from the top down.</summary>
    public void Wash(Color color) => Add(
        "rect",
        new XAttribute("width", size.X),
        new XAttribute("height", size.Y),
        Gradient("linearGradient", color, new XAttribute("x2", 0.15), new XAttribute("y2", 0.8)));

    public void RoadMarkings(int reach, Color color)
    {
        // Whole coordinates are the middles of the streets, so the dashes run there; each
        // direction gets 2 * reach + 1 lines.
        for (int i = -reach; i <= reach; i++)
        {
            Stroke([At(i, -reach), At(i, reach)], color, 1, "6 7");
            Stroke([At(-reach, i), At(reach, i)], color, 1, "6 7");
        }
    }

    /// <summary>The way from level to level, with a stop for each.</summary>
    public void Route(Vector2[] stops, Color color)
    {
        var points = Array.ConvertAll(stops, stop => At(stop.X, stop.Y));
        // The wide dark stroke goes under the dashed one to set it off from the town, and the
        // stops come last to cover the joints.
        Stroke(points, Theme.Ink.WithAlpha(0.7f), 13);
        Stroke(points, color, 4.5f, "9 10");
        foreach (var stop in stops)
        {
            Disc(stop.X, stop.Y, 0.17f, Theme.Ink.WithAlpha(0.85f));
            Disc(stop.X, stop.Y, 0.12f, color);
            Disc(stop.X, stop.Y, 0.07f, Theme.Ink);
        }
    }

    /// <summary>
    /// Coordinates after the first pair continue the path as straight lines. The invariant culture
    /// matters because a decimal comma would be read as the separator between x and y.
    /// </summary>
    private static string Points(ReadOnlySpan<Vector2> points)
    {
        var text = new StringBuilder("M");
        foreach (var point in points)
        {
            text.Append(CultureInfo.InvariantCulture, $"{point.X:0.#},{point.Y:0.#} ");
        }

        return text.ToString();
    }

    /// <summary>
    /// Starts with M and ends with Z, so outlines can be joined into one path, as Building does
    /// with its panes.
    /// </summary>
    private static string Outline(params ReadOnlySpan<Vector2> corners) => Points(corners) + "Z";

    /// <summary>
    /// Channels must lie between 0 and 1 to give two digits each; the fraction is cut off, so 0.5
    /// becomes 127, or 7f.
    /// </summary>
    private static string Hex(Color color) =>
        "#" + string.Concat(new[] { color.R, color.G, color.B }.Select(c => ((int)(c * 255)).ToText("x2")));

    /// <summary>
    /// Hex leaves out alpha, so it travels in an opacity attribute of its own.
    /// </summary>
    private static XAttribute[] Paint(string what, Color color) => [new(what, Hex(color)), new(what + "-opacity", color.A)];

    private Color Lit(Color color) => Color.Lerp(Color.Lerp(color, Shade, 0.3f), Sunlight, 0.14f);

    /// <summary>
    /// Projects blocks onto the picture. With halfWidth 50 and halfHeight 25, the point (1, 0) at
    /// height 10 lands 50 right of the origin and 15 below it.
    /// </summary>
    private Vector2 At(float u, float v, float height = 0) => origin + new Vector2((u - v) * halfWidth, (u + v) * halfHeight - height);

    private void Add(string element, params object?[] attributes) => Picture.Add(new XElement(Svg + element, attributes));

    private void Shape(string outline, Color color)
    {
        // An empty outline adds nothing, which happens when a building has no lit or no dark
        // panes.
        if (outline.Length > 0)
        {
            Add("path", new XAttribute("d", outline), Paint("fill", color));
        }
    }

    private void Stroke(ReadOnlySpan<Vector2> points, Color color, float width, string? dashes = null) => Add(
        "path",
        new XAttribute("d", Points(points)),
        new XAttribute("fill", "none"),
        Paint("stroke", color),
        new XAttribute("stroke-width", width),
        new XAttribute("stroke-linecap", "round"),
        new XAttribute("stroke-linejoin", "round"),
        dashes == null ? null : new XAttribute("stroke-dasharray", dashes));

    /// <summary>
    /// Radii are in picture units. Disc multiplies by the root of two because, on a circle of
    /// radius r around a point, u - v and u + v each vary by up to r times that root.
    /// </summary>
    private void Ellipse(Vector2 centre, Vector2 radii, XAttribute[] paint) => Add(
        "ellipse", new XAttribute("cx", centre.X), new XAttribute("cy", centre.Y),
        new XAttribute("rx", radii.X), new XAttribute("ry", radii.Y), paint);

    /// <summary>Defines a gradient from a colour to nothing, and gives the attribute that fills with it.</summary>
    private XAttribute Gradient(string kind, Color color, params XAttribute[] direction)
    {
        // Callers evaluate this before they add their shape, so the definition stands ahead of its
        // use in the picture.
        string id = "g" + (gradients++).ToText();
        Add(kind, new XAttribute("id", id), direction, Stop(0, color.A), Stop(1, 0));
        return new XAttribute("fill", $"url(#{id})");

        XElement Stop(int offset, float opacity) =>
            new(Svg + "stop", new XAttribute("offset", offset), new XAttribute("stop-color", Hex(color)),
                new XAttribute("stop-opacity", opacity));
    }
}
