namespace Vorlax;

/// <summary>Passes the end of a box's lid animation on to the page.</summary>
public sealed class OpenBoxAni : Component, IClipListener
{
    public BoxPage curBox = null!;

    public void FinishAnimator(int kind) => curBox.FinishAnimator(kind);

    void IClipListener.OnClipEvent(string name, int argument)
    {
        if (name == nameof(FinishAnimator))
        {
            FinishAnimator(argument);
        }
    }
}
