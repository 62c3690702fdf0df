namespace Vorlax;

/// <summary>A floating tip. Its template makes it rise and fade, and then calls <see cref="OnMoveComplete"/>.</summary>
public sealed class FlagText : Component
{
    public Label content = null!;
    public UiGroup canvasGroup = null!;
    public float deltaY = 30;
    public float _time = 2;
    public float _delay = 1;

    public void SetString(string text) => content.Text = text;

    /// <summary>The motion starts by itself, so there is nothing to do.</summary>
    public void DoAction()
    {
    }

    public void OnMoveComplete() => Owner.Destroy();
}
