namespace Vorlax.Engine.Ui;

/// <summary>Hides whatever part of its object's descendants lies outside its rectangle, from the eye and from the pointer.</summary>
public class UiClip : Component;
