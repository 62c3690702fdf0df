namespace Vorlax.Engine.Ui;

/// <summary>A component with work to do in the frame's layout pass, after its object's children have had theirs.</summary>
internal interface ILayoutElement
{
    public void LayOut();
}
