/*
 * Turns Trans for as long as isRotate is set, which Show and Hide switch.
 */
namespace Vorlax;

/// <summary>The busy spinner.</summary>
public sealed class WaitingPopup : GamePage
{
    private const float DegreesPerSecond = 180;

    public SceneObject Trans = null!;

    private bool isRotate;

    public override void Show()
    {
        base.Show();
        isRotate = true;
    }

    public override void Hide()
    {
        base.Hide();
        isRotate = false;
    }

    protected override void OnUpdate()
    {
        if (isRotate)
        {
            // Scaling by the frame time makes a full turn take two seconds at any frame rate.
            Trans.Rotate(new Vector3(0, 0, DegreesPerSecond * Clock.DeltaTime));
        }
    }
}
