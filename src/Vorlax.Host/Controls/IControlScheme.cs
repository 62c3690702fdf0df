namespace Vorlax.Host.Controls;

/// <summary>What the keyboard and mouse mean in one kind of play.</summary>
internal interface IControlScheme
{
    /// <summary>Runs every frame, in this kind of play or not. True while the mouse steers and no page waits for a click.</summary>
    public bool Map();

    /// <summary>The window has lost the focus: pause, where the game allows it.</summary>
    public void Interrupt();
}
