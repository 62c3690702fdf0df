namespace Vorlax;

/// <summary>One speech bubble of the full dialogue screen.</summary>
public class DialogueContent : Component
{
    private const float TypingSeconds = 0.5f;

    public Label Name = null!;
    public Label Content = null!;

    public void Show(DialogueData line)
    {
        Name.Text = Texts.Get(line.RoleName);
        Content.Text = "";
        Content.TweenText(Texts.Get(line.Content), TypingSeconds);
    }
}
