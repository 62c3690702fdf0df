namespace Vorlax.Content.Pages.Kit;

/// <summary>Bars, sliders, toggles, tabs and scrolling lists.</summary>
public static class Controls
{
    private const float ScrollBarWidth = 4;

    extension(SceneObject parent)
    {
        /// <summary>A bar in a track; set the returned image's fill amount. The track is its parent.</summary>
        public Image FillBar(string name, Spot spot, Color color) =>
            parent.Picture(name, spot, "rounded", Theme.Ink.WithAlpha(0.8f)).Owner.Picture("Fill", Spot.Fill(2), "bar_fill", color);

        /// <summary>A bar that code sets through a slider's value. The player cannot move it.</summary>
        public Slider Bar(string name, Spot spot, Color color)
        {
            var fill = parent.FillBar(name, spot, color);
            return fill.Owner.Parent!.Add(new Slider { Fill = fill, Interactable = false, ShowsState = false });
        }

        /// <summary>A slider with a knob; upright if its spot is taller than wide.</summary>
        public Slider Slider(string name, Spot spot, Action<float>? changed, float min = 0, float max = 1)
        {
            var area = parent.Node(name, spot).Add(new Image { Color = Color.Clear }).Owner;
            bool vertical = area.Rect.Height > area.Rect.Width;
            var fill = area.FillBar("Track", vertical ? Spot.Sized(12, area.Rect.Height) : Spot.MiddleBand(0, 12), Theme.Amber);
            fill.FillMode = vertical ? FillMode.Vertical : FillMode.Horizontal;
            var knob = area.Picture("Handle", Spot.Sized(32, 32), "knob");
            knob.BlocksClicks = true;
            return area.Add(new Slider { Max = max, Min = min, Fill = fill, Handle = knob.Owner, Vertical = vertical, Changed = changed });
        }

        /// <summary>An on-off switch; about 72 x 36 suits it.</summary>
        public Toggle Switch(string name, Spot spot, Action<bool>? changed)
        {
            var track = parent.Picture(name, spot, "pill", Theme.Steel).Owner;
            float knob = track.Rect.Height;
            var off = track.Picture("Off", Spot.Left(0, 0, knob, knob), "knob").Owner;
            var on = track.Picture("On", Spot.Fill(), "pill", Theme.Amber).Owner;
            on.Picture("Knob", Spot.Right(0, 0, knob, knob), "knob");
            return track.Toggling(on, off, null, changed);
        }

        /// <summary>A tick box with a caption to its right; in a group it is one choice of several.</summary>
        public Toggle CheckBox(string name, Spot spot, string key, Action<bool>? changed, ToggleGroup? group = null)
        {
            var row = parent.Picture(name, spot, null, Color.Clear).Owner;
            var box = row.Picture("Box", Spot.Left(0, 0, 32, 32), group == null ? "frame" : "ring", Theme.Muted).Owner;
            row.Caption(key, Spot.Fill(44, 0, 0, 0), TextLook.Body.Left);
            return row.Toggling(
                box.Icon("On", Spot.Fill(7), group == null ? "icon_tick" : "circle", Theme.Amber).Owner, null, group, changed);
        }

        /// <summary>One tab of a group, amber while it is chosen.</summary>
        public Toggle Tab(string name, Spot spot, string key, ToggleGroup? group, Action<bool>? changed, string? icon = null)
        {
            var tab = parent.Picture(name, spot, null, Color.Clear).Owner;
            var off = tab.TabFace("Off", key, icon, chosen: false);
            return tab.Toggling(tab.TabFace("On", key, icon, chosen: true), off, group, changed);
        }

        /// <summary>The look of a tab, filling this object, for pages that switch their tabs themselves.</summary>
        public SceneObject TabFace(string name, string key, string? icon, bool chosen)
        {
            var face = parent.Picture(name, Spot.Fill(), chosen ? "button_primary" : "panel_raised").Owner;
            var color = chosen ? Theme.OnAmber : Theme.Bone.WithAlpha(0.8f);
            float iconSize = Math.Min(face.Rect.Height * 0.52f, 32);
            if (icon is not null)
            {
                face.Icon(
                    "Icon", Spot.Left(14, 1, iconSize, iconSize), icon, icon.StartsWith("icon_", StringComparison.Ordinal) ? color : null);
            }

            face.Caption(key, Spot.Fill(icon is null ? 10 : 18 + iconSize, 2, 10, 4), TextLook.Heading.Sized(22).In(color));
            return face;
        }

        /// <summary>Makes this object, which has an image, a toggle that shows one mark while on and another while off.</summary>
        public Toggle Toggling(SceneObject? on, SceneObject? off, ToggleGroup? group, Action<bool>? changed)
        {
            parent.Require<Image>().BlocksClicks = true;
            on.OrNull()?.SetActive(false);
            return parent.Add(new Toggle { OnMark = on, OffMark = off, Group = group, Changed = changed });
        }

        /// <summary>
        /// A list that scrolls sideways. Put the cells under its <see cref="ScrollView.Content"/>, whose pivot is its left end.
        /// </summary>
        public ScrollView ScrollRow(string name, Spot spot, float spacing = 8, float padding = 8) => parent.ScrollList(
            name, spot, vertical: false,
                new RowLayout { Spacing = spacing, Padding = new Vector2(padding, 0), Gravity = new Vector2(0, 0.5f) });

        /// <summary>A scrolling window with a bar. Without a layout, the caller sizes and fills the content.</summary>
        public ScrollView ScrollList(string name, Spot spot, bool vertical, LayoutGroup? layout)
        {
            var window = parent.Node(name, spot);
            var content = window.AddChild("Content");
            content.Rect.SetAnchors(
                vertical ? Vector2.UnitY : Vector2.Zero, vertical ? Vector2.One : Vector2.UnitY, vertical ? new(0.5f, 1) : new(0, 0.5f));
            content.Rect.AnchoredPosition = Vector2.Zero;
            if (layout != null)
            {
                content.Add(layout).FitsContent = true;
            }

            var edge = vertical ? Spot.RightBand(2, ScrollBarWidth, 8) : Spot.BottomBand(2, ScrollBarWidth, 8);
            var track = window.Picture("Bar", edge, null, Theme.Bone.WithAlpha(0.07f)).Owner;
            var thumb = track.Picture("Thumb", Spot.Sized(0, 0), null, Theme.Bone.WithAlpha(0.4f)).Owner.Rect;
            return window.Add(new ScrollView { Content = content, Horizontal = !vertical, Vertical = vertical, Thumb = thumb });
        }
    }
}
