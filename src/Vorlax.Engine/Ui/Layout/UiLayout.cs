namespace Vorlax.Engine.Ui;

public static class UiLayout
{
    /// <summary>Lays out an object and what is shown below it now, without waiting for the end of the frame.</summary>
    public static void Refresh(SceneObject root)
    {
        for (int i = 0; i < root.Children.Count; i++)
        {
            if (root.Children[i].ActiveSelf)
            {
                Refresh(root.Children[i]);
            }
        }

        for (int i = 0; i < root.Components.Length; i++)
        {
            if (root.Components[i] is ILayoutElement element and Component { Enabled: true })
            {
                element.LayOut();
            }
        }
    }
}
