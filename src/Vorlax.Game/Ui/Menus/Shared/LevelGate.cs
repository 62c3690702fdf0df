namespace Vorlax;

/// <summary>Keeps a shortcut locked until the player has come far enough for the page it leads to.</summary>
public sealed class LevelGate : Component
{
    public Button Button = null!;
    public SceneObject Padlock = null!;

    /// <summary>The id of the main-line level at which it opens.</summary>
    public int OpensAt;

    protected override void OnEnable()
    {
        Button.Interactable = CheckpointDataManager.GetCurrentCheckpoint().ID >= OpensAt;
        Padlock.SetActive(!Button.Interactable);
    }
}
