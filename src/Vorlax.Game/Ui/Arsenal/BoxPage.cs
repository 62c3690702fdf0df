/*
 * Declares the box page's tutorial object, which may be null.
 */
namespace Vorlax;

public sealed class BoxPage : GamePage
{
    public SceneObject? TutorialControl;
}
