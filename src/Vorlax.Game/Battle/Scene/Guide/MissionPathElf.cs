namespace Vorlax;

/// <summary>A sprite that runs along the guide line, away from the player.</summary>
public class MissionPathElf : Component
{
    /// <summary>It stays unseen at first, so that it does not cover the player.</summary>
    private const float ShownAfterSeconds = 0.5f;
    private const float HiddenAfterSeconds = 3f;

    public SceneObject Child = null!;

    /// <summary>Metres a second.</summary>
    public float Speed;
    public float Rotate = 1;
    public Vector3[]? Path;

    private int index;
    private float countdown;

    public void Show(Vector3[] corners)
    {
        Path = corners;
        index = 1;
        countdown = 0;
        Owner.Position = corners[0];
        Child.SetActive(false);
        Owner.SetActive(true);
    }

    public void Hide()
    {
        Path = null;
        Owner.SetActive(false);
    }

    public void MoveAsPath()
    {
        if (Path is null || index >= Path.Length)
        {
            Hide();
            return;
        }

        float step = Speed * Clock.DeltaTime;
        if (Vector3.Distance(Owner.Position, Path[index]) < step)
        {
            index++;
            return;
        }

        Owner.LookAt(Path[index]);
        Owner.Position += Owner.Forward * step;
    }

    protected override void OnUpdate()
    {
        if (Path is null)
        {
            return;
        }

        countdown += Clock.DeltaTime;
        Child.SetActive(countdown is > ShownAfterSeconds and <= HiddenAfterSeconds);
        MoveAsPath();
    }
}
