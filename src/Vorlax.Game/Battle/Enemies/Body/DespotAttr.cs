namespace Vorlax;

public sealed class DespotAttr : ButcherAttr
{
    public SceneObject bulletAnchor = null!;

    /// <summary>How many times a second the projectile covers the distance to the player.</summary>
    public float bulletSpeed = 5;

    private Action? lateUpdateCallBack;

    public void SetLateUpdateCallback(Action callback) => lateUpdateCallBack = callback;

    protected override void OnLateUpdate() => lateUpdateCallBack?.Invoke();
}
