namespace Vorlax;

/// <summary>An object that is on in the levels of its mask, and the templates that can be made under it.</summary>
public class SceneObjectInfo : BindLevel
{
    public SceneObject? obj;
    public List<ObjectInfo> objectInfo = [];

    public void CreateSceneGameObjects(GamePlotManager plots)
    {
        foreach (var info in objectInfo)
        {
            if (Assets.Load<Template>(info.prefabPath) is not { } template)
            {
                Log.Error(info.prefabPath + "为空");
                continue;
            }

            var made = template.Instantiate(info.position, Quaternion.FromEuler(info.rotation), obj);
            made.LocalScale = info.scale;
            made.SetActive(info.visible);
            info.SetPlotRef(plots, made);
        }
    }
}
