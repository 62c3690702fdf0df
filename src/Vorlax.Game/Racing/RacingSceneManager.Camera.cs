namespace RacingMode;

public sealed partial class RacingSceneManager
{
    private const float SettleSeconds = 0.5f;

    /// <summary>The rig that follows the car; inactive until the race starts.</summary>
    public SceneObject CameraRoot = null!;
    public Camera SceneCamera = null!;
    public Animator CameraAnimator = null!;

    /// <summary>Where the camera sits on the rig while racing.</summary>
    public SceneObject CameraRunPosition = null!;

    /// <summary>How quickly the rig follows the car sideways and upward, as a share for each second.</summary>
    public float SmoothTime;
    public Vector3 CameraShakePosition;
    public float ShakePositionTime = 0.7f;
    public Vector3 CameraShakeRotation;
    public float ShakeRotationTime = 0.7f;

    private bool isBegin;
    private bool isShakePosition;
    private bool isShakeRotation;

    /// <summary>Shakes the camera's position, unless it is already shaking.</summary>
    public void ShakePosotion(float t, Vector3 vec)
    {
        if (!isShakePosition)
        {
            isShakePosition = true;
            SceneCamera.Owner.TweenShakePosition(t, vec).OnComplete(() => isShakePosition = false);
        }
    }

    public void ShakeRotation(float t, Vector3 vec)
    {
        if (!isShakeRotation)
        {
            isShakeRotation = true;
            SceneCamera.Owner.TweenShakeRotation(t, vec).OnComplete(() => isShakeRotation = false);
        }
    }

    /// <summary>Once in a race, swings the camera in behind the car and brings the HUD back.</summary>
    public void SetBeginAnimation()
    {
        if (!isBegin)
        {
            isBegin = true;
            SceneCamera.Owner.SetParent(CameraRunPosition);
            SceneCamera.Owner.TweenLocalMove(Vector3.Zero, SettleSeconds);
            SceneCamera.Owner.TweenLocalRotate(Vector3.Zero, SettleSeconds).OnComplete(ShowHud);
        }
    }

    private void ShowHud()
    {
        if (!isDemo)
        {
            UiManager.Instance.CurrentPage.OrNull()?.Show();
            UiManager.Instance.CanBack = true;
        }
    }

    private void FollowCar()
    {
        var car = Car.Owner.Position;
        CameraRoot.Position = Vector3.Blend(CameraRoot.Position, car, SmoothTime * Clock.DeltaTime).WithZ(car.Z);
    }
}
