namespace Vorlax;

/// <summary>A level mask with the scene object that it governs.</summary>
public class BindAbleObject : BindLevel
{
    public SceneObject bindObject = null!;

    public BindAbleObject()
    {
    }

    public BindAbleObject(SceneObject bindObject) => this.bindObject = bindObject;
}
