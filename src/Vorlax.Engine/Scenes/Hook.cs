namespace Vorlax.Engine.Scenes;

/// <summary>One member for each "On..." method of <see cref="Component"/>.</summary>
[Flags]
internal enum Hook
{
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    FixedUpdate = 1 << 3,
    Update = 1 << 4,
    LateUpdate = 1 << 5,
    Overlay = 1 << 6,
    Disable = 1 << 7,
    Destroy = 1 << 8,
    TriggerEnter = 1 << 9,
    TriggerStay = 1 << 10,
    TriggerExit = 1 << 11,
    CollisionEnter = 1 << 12,
}
