namespace Vorlax;

/// <summary>Puts its object on the mini-map, as a marker that follows one unit below it. The marker outlives its owner.</summary>
public class MiniMapIcon : Component
{
    /// <summary>A stack: the last kind is the one shown.</summary>
    public List<IconType> iconTypes = [];
    public bool isStatic;

    /// <summary>The owner's offset from the player.</summary>
    public Vector3 dir;
    public SceneObject? icon;

    public IconType iconType => iconTypes[^1];

    public void InitIconPrefab()
    {
        if (iconTypes.Count == 0)
        {
            Log.Error(Owner.Name + "没有设置图标类型");
            return;
        }

        icon.OrNull()?.Destroy();
        icon = MiniMapSystem.GetInstances().OrNull()?.GetMiniMapIconPrefab(iconType);
        UpdatePosition();
    }

    public void SetIconType(IconType kind)
    {
        iconTypes.Add(kind);
        InitIconPrefab();
    }

    public void RemoveIconType()
    {
        if (iconTypes.Count > 0)
        {
            iconTypes.Remove(iconType);
        }

        InitIconPrefab();
    }

    public void UpdatePosition()
    {
        if (icon != null)
        {
            icon.Rotation = Owner.Rotation;
            icon.Position = Owner.Position + Vector3.Down;
        }
    }

    public void CaculateOutTips(SceneObject player) => dir = Owner.Position - player.Position;

    protected override void OnStart()
    {
        InitIconPrefab();
        MiniMapSystem.GetInstances().OrNull()?.RegisterIcon(this);
    }

    protected override void OnDestroy() => MiniMapSystem.GetInstances().OrNull()?.RemoveIcon(this);
}
