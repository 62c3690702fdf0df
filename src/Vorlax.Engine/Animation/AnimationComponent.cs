namespace Vorlax.Engine.Animation;

/// <summary>The stages of a frame's animation, in the order they run.</summary>
internal enum AnimationStage
{
    Clips,
    Aim,
    Limbs,
}

/// <summary>A component that works in the animation step, between the updates and the late updates.</summary>
public abstract class AnimationComponent : Component
{
    internal abstract AnimationStage Stage { get; }

    internal abstract void Animate(float deltaTime);

    protected override void OnEnable() => World.State<AnimationSystem>().Add(this);

    protected override void OnDisable() => World.State<AnimationSystem>().Remove(this);
}
