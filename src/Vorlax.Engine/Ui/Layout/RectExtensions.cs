namespace Vorlax.Engine.Ui;

public static class RectExtensions
{
    extension(SceneObject sceneObject)
    {
        /// <summary>The object's rectangle. One that has none is given an empty one.</summary>
        public UiRect Rect
        {
            get
            {
                if (sceneObject.Get<UiRect>() is not { } rect)
                {
                    rect = sceneObject.Add<UiRect>();
                    rect.FollowParent(keepPosition: true);
                }

                return rect;
            }
        }
    }
}
