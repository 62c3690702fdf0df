namespace Vorlax.Content.Pages.Kit;

public enum PanelLook
{
    /// <summary>A section of a page.</summary>
    Dark,

    /// <summary>A card or a cell lying on a section.</summary>
    Raised,

    /// <summary>A well sunk into a section, for a list or a value.</summary>
    Inset,

    /// <summary>See-through, over the battle. It lets clicks pass.</summary>
    Glass,

    /// <summary>The frame of a popup.</summary>
    Window,
}

/// <summary>Containers, pictures and texts. Each builder adds a child to the object it is called on.</summary>
public static class Basics
{
    extension(SceneObject parent)
    {
        /// <summary>An empty rectangle.</summary>
        public SceneObject Node(string name, Spot spot)
        {
            var node = parent.AddChild(name);
            spot.ApplyTo(node);
            return node;
        }

        /// <summary>An empty rectangle as large as its parent, to show, hide or fade several things together.</summary>
        public SceneObject Node(string name) => parent.Node(name, Spot.Fill());

        public SceneObject Panel(string name, Spot spot, PanelLook look = PanelLook.Dark)
        {
            var image = parent.Picture(name, spot, "panel_" + look.ToString().ToLowerInvariant());
            image.BlocksClicks = look != PanelLook.Glass;
            return image.Owner;
        }

        /// <summary>A stretched sprite, or with none a plain rectangle. It lets clicks pass.</summary>
        public Image Picture(string name, Spot spot, string? sprite, Color? tint = null) => parent.Node(name, spot).Add(new Image
        {
            Sprite = sprite is null ? null : Sprites.Get(sprite),
            Color = tint ?? Color.White,
            BlocksClicks = false,
        });

        /// <summary>A sprite that keeps its shape and stays inside its spot, whichever one code gives it later.</summary>
        public Image Icon(string name, Spot spot, string? sprite = null, Color? tint = null)
        {
            var icon = parent.Picture(name, spot, sprite, tint);
            icon.KeepAspect = true;
            icon.NativeSizeLimit = icon.Owner.Rect.Size;
            return icon;
        }

        /// <summary>A soft light, to put behind something precious.</summary>
        public Image Glow(Spot spot, Color color, string sprite = "glow")
        {
            var glow = parent.Picture("Glow", spot, sprite, color);
            glow.Additive = true;
            return glow;
        }

        /// <summary>Slowly turning rays and a glow, behind a prize.</summary>
        public SceneObject Radiance(Spot spot, Color color)
        {
            var radiance = parent.Node("Radiance", spot);
            radiance.Glow(Spot.Fill(), color.WithAlpha(0.4f), "rays").Spins(24);
            radiance.Glow(Spot.Fill(), color.WithAlpha(0.5f));
            return radiance;
        }

        /// <summary>A thin line that fades at its ends.</summary>
        public Image Rule(Spot spot) => parent.Picture("Rule", spot, "fade_sides", Theme.Steel);

        /// <summary>A label that code fills in.</summary>
        public Label Text(string name, Spot spot, TextLook look, string text = "")
        {
            var label = parent.Node(name, spot).Add(look.Make());
            label.Text = text;
            return label;
        }

        /// <summary>A label that shows the text of a key, in whatever the language is.</summary>
        public Label Caption(string key, Spot spot, TextLook look)
        {
            var label = parent.Text(key, spot, look);
            label.TextKey = key;
            return label;
        }

        /// <summary>The heading of a section: an amber tick and a caption.</summary>
        public Label SectionHeading(string key, Spot spot)
        {
            var heading = parent.Node("Heading", spot);
            heading.Picture("Tick", Spot.Left(0, 0, 4, 20), null, Theme.Amber);
            return heading.Caption(key, Spot.Fill(14, 0, 0, 0), TextLook.Heading.Left.Sized(22));
        }

        /// <summary>Lines its shown children up side by side, in the middle unless <paramref name="gravity"/> is 0 (left) or 1.</summary>
        public SceneObject Row(string name, Spot spot, float spacing = 8, float gravity = 0.5f) =>
            parent.Node(name, spot).Add(new RowLayout { Spacing = spacing, Gravity = new Vector2(gravity, 0.5f) }).Owner;

        /// <summary>Stacks its shown children, from the top unless <paramref name="gravity"/> is 0.5 (middle) or 0.</summary>
        public SceneObject Column(string name, Spot spot, float spacing = 8, float gravity = 1) =>
            parent.Node(name, spot).Add(new ColumnLayout { Spacing = spacing, Gravity = new Vector2(0.5f, gravity) }).Owner;

        public SceneObject Grid(string name, Spot spot, float cellWidth, float cellHeight, float spacing = 8) => parent.Node(name, spot)
            .Add(new GridLayout
            {
                CellSize = new Vector2(cellWidth, cellHeight),
                Spacing = new Vector2(spacing),
                Gravity = new Vector2(0.5f, 1)
            })
            .Owner;

        /// <summary>A place for meshes and particles. What is put below it is drawn at this many design units to the metre.</summary>
        public SceneObject Model(string name, Spot spot, float scale = 1)
        {
            var stand = parent.Node(name, spot).Add<UiModel>().Owner;
            stand.Layer = UiModel.Layer;
            stand.LocalScale = new Vector3(scale);
            return stand;
        }
    }

    /// <summary>Switches it off, for what code shows later.</summary>
    public static SceneObject Hidden(this SceneObject widget)
    {
        widget.SetActive(false);
        return widget;
    }

    public static T Hidden<T>(this T widget) where T : Component
    {
        widget.Owner.SetActive(false);
        return widget;
    }

    /// <summary>Makes a label as wide as its text, for use in a row.</summary>
    public static Label Snug(this Label label)
    {
        label.FitsWidth = true;
        return label;
    }
}
