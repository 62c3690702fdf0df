namespace Vorlax;

/// <summary>Gives every renderer below it one sorting order.</summary>
public sealed class ParticalDepth : Component
{
    public int order;

    protected override void OnEnable()
    {
        foreach (var renderer in Owner.GetAllInChildren<Renderer>(false))
        {
            renderer.SortingOrder = order;
        }
    }
}
