/*
 * Walks the trees of widgets and writes what they show as vertices, grouped into batches. Build
 * runs AddEverything, which empties the lists, calls AddTree for each outermost canvas and then
 * adds the overlay. AddTree passes a Brush down by value, so what an object changes reaches its
 * children but not its siblings. Images and labels end in AddQuad, which joins a quad to the last
 * batch where it can. Order is everything here: later quads cover earlier ones, and a batch finds
 * its quads by their index.
 */
using System.Runtime.InteropServices;

namespace Vorlax.Engine.Ui;

/// <summary>All that the canvases and the overlay show, as quads in drawing order. Once warm, building it allocates nothing.</summary>
public sealed partial class UiDrawList
{
    private const float HoverLight = 0.12f;
    private const float HeldShade = 0.82f;
    private const float DisabledShade = 0.62f;
    /// <summary>
    /// As a byte this is 0.004 * 255 = 1.02, about one step of alpha.
    /// </summary>
    private const float Invisible = 0.004f;

    private readonly List<UiVertex> vertices = [];
    private readonly List<UiBatch> batches = [];
    private readonly List<Sprite> unready = [];

    public GlyphAtlas Atlas { get; } = new();

    /// <summary>Four to a quad, in order round it.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>
    /// Looks straight into the list, so a span taken before a Build must not be used after it.
    /// </summary>
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Whether a solid image fills the window, so that the world need not be drawn.</summary>
    public bool HidesWorld { get; private set; }

    /// <summary>
    /// Whether a picture that is not yet made is left out and listed in <see cref="Unready"/>, rather than made there and then, so
    /// that whoever draws the list can have it made elsewhere and hold the frame back meanwhile.
    /// </summary>
    public bool LeavesOutUnready { get; set; }

    /// <summary>The pictures left out of the last build, as they are not yet made.</summary>
    public IReadOnlyList<Sprite> Unready => unready;

    public void Build()
    {
        AddEverything();
        // Clearing the atlas makes the places already written into vertices worthless, so the
        // whole list is built again.
        if (Atlas.IsFull)
        {
            Atlas.Clear();
            AddEverything();
        }
    }

    private static uint Pack(Vector4 channels)
    {
        // The clamp keeps a channel above 1 from spilling into the next byte. Adding 0.5 rounds to
        // the nearest: 0.5 becomes 128.
        var bytes = Vector4.Clamp(channels, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    private static Vector4 BoundsOf(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        // All four corners count, since a turn or the flip of y can make any of them the
        // outermost.
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new Vector4(min, max.X, max.Y);
    }

    private static Vector4 BoundsOf(UiRect rect, Matrix3x2 toPixels)
    {
        (var min, var max) = (rect.Min, rect.Max);
        return BoundsOf(
            Vector2.Transform(min, toPixels),
            Vector2.Transform(max, toPixels),
            Vector2.Transform(new Vector2(min.X, max.Y), toPixels),
            Vector2.Transform(new Vector2(max.X, min.Y), toPixels));
    }

    private static bool Overlap(Vector4 box, Vector4 clip) => box.Z > clip.X && box.X < clip.Z && box.W > clip.Y && box.Y < clip.W;

    private static Brush Within(SceneObject node, Brush brush)
    {
        var m = node.WorldMatrix;
        // Takes the flat part of the world matrix, then View: from the object's own space to the
        // canvas, and on to pixels.
        brush.ToPixels = new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42) * brush.View;
        return brush;
    }

    private static void ShowState(Control control, ref Brush brush)
    {
        if (!control.Interactable)
        {
            if (control.GreysWhenDisabled)
            {
                brush.Effects.X = 1;
                brush.Tint *= new Vector4(new Vector3(DisabledShade), 1);
            }
        }
        else if (control.IsHeld)
        {
            // Multiplied in front of View, so the scaling happens in canvas units and the
            // children, which inherit View, shrink or grow along.
            brush.View = Matrix3x2.CreateScale(control.PressedScale, control.Owner.Rect.Center) * brush.View;
            brush.Tint *= new Vector4(new Vector3(HeldShade), 1);
        }
        else if (control.IsHovered && control.IsUsable)
        {
            brush.Effects.Y = HoverLight;
        }
    }

    private void StartAfresh(bool hidesWorld)
    {
        HidesWorld = hidesWorld;
        // Clearing keeps the lists' capacity, so a later build can reuse it.
        unready.Clear();
        vertices.Clear();
        batches.Clear();
    }

    private void AddEverything()
    {
        StartAfresh(hidesWorld: false);
        // Flips y and moves the origin to the middle of the window. At 2560 by 1440 the scale is
        // 2, and the point (100, 50) lands on pixel (1480, 620).
        var brush = new Brush
        {
            View = new Matrix3x2(Canvas.Scale, 0, 0, -Canvas.Scale, Screen.Width / 2f, Screen.Height / 2f),
            Tint = Vector4.One,
            Clip = new Vector4(0, 0, Screen.Width, Screen.Height),
        };
        foreach (var canvas in World.State<UiSystem>().Canvases)
        {
            // A nested canvas is reached through its parent's tree, and would be drawn twice if it
            // were added here as well.
            if (UiSystem.IsOutermost(canvas))
            {
                AddTree(canvas.Owner, brush);
            }
        }

        AddOverlay(brush);
    }

    private void AddTree(SceneObject node, Brush brush)
    {
        var components = node.Components;
        // Goes over the components once for tint and state before any is drawn, so a group also
        // fades a graphic that stands before it on the same object.
        for (int i = 0; i < components.Length; i++)
        {
            if (components[i] is UiGroup { Enabled: true } group)
            {
                brush.Tint.W *= group.Alpha;
            }
            else if (components[i] is Control { Enabled: true, ShowsState: true } control)
            {
                ShowState(control, ref brush);
            }
        }

        if (brush.Tint.W < Invisible)
        {
            return;
        }

        // Kept apart from the brush until the loop is done, so that a UiClip cuts the children but
        // not the graphics of its own object.
        var clip = brush.Clip;
        for (int i = 0; i < components.Length; i++)
        {
            switch (components[i])
            {
                case Graphic { Enabled: true, Color.A: > Invisible } graphic:
                    AddGraphic(graphic, Within(node, brush));
                    break;
                case UiModel { Enabled: true } model:
                    // Holds no quads, only its place in the order. Quads that follow start a new
                    // batch, since AddQuad does not join a model's.
                    batches.Add(new UiBatch(null, model, clip, vertices.Count / 4, 0, brush.Tint.W));
                    break;
                case UiClip { Enabled: true }:
                    var box = Vector4.Round(BoundsOf(node.Rect, Within(node, brush).ToPixels));
                    // Cuts the box to the clip it inherits: 700 to 900 within 0 to 800 leaves 700
                    // to 800. A box wholly outside shrinks to nothing at the edge.
                    clip = Vector4.Clamp(box, new Vector4(clip.X, clip.Y, clip.X, clip.Y), new Vector4(clip.Z, clip.W, clip.Z, clip.W));
                    break;
            }
        }

        brush.Clip = clip;
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf)
            {
                AddTree(node.Children[i], brush);
            }
        }
    }

    private void AddGraphic(Graphic graphic, Brush brush)
    {
        brush.Effects.X = graphic.Grey ? 1 : brush.Effects.X;
        if (graphic is Image image)
        {
            AddImage(image, brush);
        }
        else if (graphic is Label { Text.Length: > 0 } label)
        {
            AddLabel(label, brush);
        }
    }

    private void AddQuad(Texture? texture, Vector4 clip, UiVertex a, UiVertex b, UiVertex c, UiVertex d)
    {
        if (!Overlap(BoundsOf(a.Position, b.Position, c.Position, d.Position), clip))
        {
            return;
        }

        // Only the last batch is tried, as joining an earlier one would change the drawing order.
        if (batches is not [.., { Model: null } last] || last.Texture != texture || last.Clip != clip)
        {
            batches.Add(new UiBatch(texture, null, clip, vertices.Count / 4, 0));
        }

        // The batch is a struct, so the count is raised through a span; the list's indexer would
        // hand out a copy.
        CollectionsMarshal.AsSpan(batches)[^1].QuadCount++;
        vertices.AddRange(a, b, c, d);
    }

    /// <summary>What an object hands down to its children: their way to the window, their tint, effects and clip.</summary>
    private struct Brush
    {
        public Matrix3x2 View;
        /// <summary>
        /// Set by Within for one object at a time, whereas View is handed down.
        /// </summary>
        public Matrix3x2 ToPixels;
        public Vector4 Tint;
        public Vector4 Effects;
        public Vector4 Clip;

        public readonly bool IsUpright => ToPixels.M12 == 0 && ToPixels.M21 == 0;
    }
}
