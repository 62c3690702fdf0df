namespace Vorlax;

/// <summary>Grows a picture, without distorting it, until it covers a window of any shape.</summary>
public sealed class CoversWindow : Component
{
    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        var growth = Canvas.Size / Owner.Rect.Size;
        Owner.LocalScale = new Vector3(MathF.Max(growth.X, growth.Y));
    }
}
