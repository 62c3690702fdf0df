/*
 * Describes a template to be placed in a level and carries plot references over to the object made
 * from it. SeekRefInGamePlot notes, by plot name, action index and field, where an object is
 * referred to. Once SceneObjectInfo.CreateSceneGameObjects has instantiated the template,
 * SetPlotRef writes the new object into those same fields. The noting has to come first, while the
 * actions still refer to the object sought.
 */
namespace Vorlax;

/// <summary>A template to make in a level, and the plot actions that must then point at the new object.</summary>
public class ObjectInfo(string prefabPath, string nameInScene, Vector3 position, Vector3 rotation, Vector3 scale, bool visible)
{
    public string prefabPath = prefabPath;
    public string nameInScene = nameInScene;
    public Vector3 position = position;
    public Vector3 rotation = rotation;
    public Vector3 scale = scale;
    public bool visible = visible;
    public List<PlotInfo> refPlotAction = [];

    /// <summary>Notes every plot action that refers to <paramref name="target"/>.</summary>
    public void SeekRefInGamePlot(SceneObject target)
    {
        foreach (var plot in Scene.Find(GamePlotManager.ObjectName)!.Require<GamePlotManager>().Plots)
        {
            for (int i = 0; i < plot.ActionList.Count; i++)
            {
                if (ReferenceTo(target, plot.ActionList[i]) is { } kind)
                {
                    refPlotAction.Add(new PlotInfo(plot.Owner.Name, i, kind));
                }
            }
        }
    }

    /// <summary>Points the noted plot actions at <paramref name="target"/>.</summary>
    public void SetPlotRef(GamePlotManager plots, SceneObject target)
    {
        foreach (var reference in refPlotAction)
        {
            // The lookup goes by owner name and list position, so each action list must keep the
            // order it had when noted. A name that no plot's owner bears makes First throw.
            var action = plots.Plots.First(plot => plot.Owner.Name == reference.plotName).ActionList[reference.actionIndex];
            switch (reference.refType)
            {
                case ActionRefType.ANIMATOR:
                    action.PlotAnimator = target.Get<Animator>();
                    break;
                case ActionRefType.TRANSFORM:
                    action.TargetPoint = target;
                    break;
                case ActionRefType.GAMEOBJECT:
                    action.TargetObject = target;
                    break;
                case ActionRefType.PARTICLESYSTEM:
                    action.Particle = target.Get<ParticleEmitter>();
                    break;
            }
        }
    }

    /// <summary>
    /// The first match wins, so an action yields one note at most: if TargetObject and TargetPoint
    /// are both the target, GAMEOBJECT is noted. Animators and emitters are components, hence the
    /// comparison with their owner.
    /// </summary>
    private static ActionRefType? ReferenceTo(SceneObject target, PlotAction action) =>
        action.TargetObject == target ? ActionRefType.GAMEOBJECT
        : action.TargetPoint == target ? ActionRefType.TRANSFORM
        : action.PlotAnimator.OrNull()?.Owner == target ? ActionRefType.ANIMATOR
        : action.Particle.OrNull()?.Owner == target ? ActionRefType.PARTICLESYSTEM
        : null;
}
