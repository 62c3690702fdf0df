namespace Vorlax.Engine.Scenes;

/// <summary>Marks an engine component that is told when its object changes layer, or moves after its world pose was last read.</summary>
internal interface IPoseWatcher;
