namespace Vorlax;

/// <summary>Makes the rows and cells that pages add to themselves.</summary>
public static class PageParts
{
    /// <summary>A new instance of a template at the origin of <paramref name="parent"/>, unscaled.</summary>
    public static T Make<T>(string path, SceneObject parent)
        where T : Component
    {
        var template = Assets.Load<Template>(path) ?? throw new InvalidOperationException($"No template at {path}.");
        var part = template.Instantiate(parent);
        part.LocalPosition = Vector3.Zero;
        part.LocalScale = Vector3.One;
        return part.Require<T>();
    }

    /// <summary>A working copy of a control, lying exactly over it: its buttons still call the page they came from.</summary>
    public static SceneObject CopyOver(SceneObject control, SceneObject holder)
    {
        var copy = control.Clone(holder);
        if (control.Get<UiRect>().OrNull() is { } source)
        {
            // Anchors and pivot belong to the control's own parent; only its size and place are wanted here.
            var size = source.Size;
            copy.Rect.AnchorMin = copy.Rect.AnchorMax = new Vector2(0.5f);
            copy.Rect.Size = size;
        }

        copy.LocalScale = control.LocalScale;
        copy.Position = control.Position;
        return copy;
    }
}
