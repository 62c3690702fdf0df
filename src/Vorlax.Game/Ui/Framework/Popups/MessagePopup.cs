namespace Vorlax;

/// <summary>A short text that closes itself.</summary>
public sealed class MessagePopup : GamePage
{
    public Label Message = null!;
    public TweenPlayer Opening = null!;

    /// <summary>Seconds on screen. A second message during the first keeps the first one's time.</summary>
    public float LastTime;

    public override void OnBack()
    {
    }

    protected override void OnEnable()
    {
        Opening.Restart();
        StartRoutine(AutoClose());
    }

    private IEnumerator<Wait> AutoClose()
    {
        // Nothing else closes a message, so it must also end while the game's time stands still.
        yield return Wait.RealSeconds(LastTime);
        Close();
    }
}
