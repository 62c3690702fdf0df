namespace Vorlax;

/// <summary>Marks the object that holds a scene's navigation links.</summary>
public class SceneOffMeshLink : Component;
