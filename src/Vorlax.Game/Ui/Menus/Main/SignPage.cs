/*
 * Both buttons end in the overridden `Close`, which then redraws the main page if there is one;
 * the empty `OnBack` ignores the back key.
 */
namespace Vorlax;

/// <summary>The sign-in sheet. Only its buttons close it.</summary>
public sealed class SignPage : MenuPage
{
    public SceneObject btnclose = null!;

    public override void Close()
    {
        base.Close();
        MainPage.instance.OrNull()?.RefleshPage();
    }

    public override void OnBack()
    {
    }

    public void OnclickClose()
    {
        PlayConfirm();
        Close();
    }

    public void OnClickGet() => Close();
}
