namespace Vorlax;

/// <summary>A text at the side of the screen, written by whoever places it.</summary>
public sealed class SideTipPanel : Component
{
    public Label content = null!;
}
