namespace Vorlax.Engine.Animation;

/// <summary>A component that hears every clip event of the animator on its own object.</summary>
public interface IClipListener
{
    public void OnClipEvent(string name, int argument);
}
