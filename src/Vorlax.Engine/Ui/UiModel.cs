namespace Vorlax.Engine.Ui;

/// <summary>
/// Shows the meshes and particles below its object inside the page, in sibling order with the widgets. They are seen straight
/// along +z without perspective and one unit is one design unit, so a model of a metre wants a scale of some hundreds.
/// </summary>
public sealed class UiModel : Component, ILayoutElement
{
    /// <summary>The layer that no camera draws. Everything below a model is kept on it.</summary>
    public const int Layer = 5;

    void ILayoutElement.LayOut() => Owner.SetLayerDeep(Layer);
}
