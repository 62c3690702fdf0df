/*
 * Holds two widget references and adds no behaviour to `GamePage`.
 */
namespace Vorlax;

public sealed class MainPage : GamePage
{
    public SceneObject WordBtnTran = null!;
    public Button BoxButton = null!;
}
