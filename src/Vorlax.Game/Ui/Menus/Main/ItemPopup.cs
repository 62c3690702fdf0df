namespace Vorlax;

/// <summary>An item's icon that flies along a path and is then gone.</summary>
public sealed class ItemPopup : Component
{
    public const int PathPoints = 9;

    private const float FlightSeconds = 2;

    public Image iconImg = null!;
    public string iconName = "";

    /// <summary>Where a model would stand in place of the icon.</summary>
    public SceneObject? modelPos;

    /// <summary>Its children mark the path.</summary>
    public SceneObject PointsParent = null!;

    private readonly Vector3[] points = new Vector3[PathPoints];

    public void GetPos()
    {
        for (int i = 0; i < Math.Min(PointsParent.Children.Count, PathPoints); i++)
        {
            points[i] = PointsParent.Children[i].Position;
        }
    }

    public void RefreshPage()
    {
        iconImg.Sprite = UiManager.Instance.GetSprite(iconName);
        Owner.TweenPath(points, FlightSeconds).OnComplete(() => Owner.Destroy());
    }

    protected override void OnEnable()
    {
        GetPos();
        RefreshPage();
    }
}
