namespace Vorlax.Content.Animations;

/// <summary>
/// How a class of gun is held. In a gun's own frame the barrel points along +z and the origin is the middle of the fist on the grip.
/// </summary>
public sealed record GunHold
{
    public static readonly GunHold Rifle = new();

    public static readonly GunHold Shotgun =
        new() { Fore = new(0f, 0.02f, 0.33f), Kick = 2.4f, Magazine = new(0f, -0.01f, 0.12f), IsPumped = true };

    public static readonly GunHold Sniper = new() { Fore = new(0f, 0.02f, 0.28f), Kick = 2.6f, IsCarriedLeft = true };

    public static readonly GunHold Launcher = new() { Fore = new(0f, -0.02f, 0.27f), Kick = 3f, Aimed = new(0.16f, -0.12f, 0.25f) };

    public static readonly GunHold Pistol = new()
    {
        Fore = new(-0.012f, -0.022f, 0.012f),
        ForeTurn = new(-72f, 22f, 0f),
        Magazine = new(-0.01f, -0.1f, -0.01f),
        Kick = 1.6f,
        Blade = 14f,
        Aimed = new(0.12f, 0f, 0.56f),
        Lowered = new(0.06f, -0.36f, 0.33f),
        LoweredTurn = new(42f, -10f, 0f),
        Climb = 5f,
    };

    /// <summary>Where the left hand supports the gun, in the gun's frame.</summary>
    public Vector3 Fore { get; init; } = new(0f, 0.02f, 0.27f);

    /// <summary>Where the loading hand goes, in the gun's frame.</summary>
    public Vector3 Magazine { get; init; } = new(0f, -0.07f, 0.13f);

    internal Vector3 ForeTurn { get; init; } = new(0f, -42f, 72f);

    /// <summary>The grip, from the base of the neck, when aiming.</summary>
    internal Vector3 Aimed { get; init; } = new(0.15f, -0.04f, 0.25f);

    internal Vector3 Lowered { get; init; } = new(0.19f, -0.2f, 0.19f);

    internal Vector3 LoweredTurn { get; init; } = new(16f, -22f, 0f);

    /// <summary>Degrees by which the chest turns side-on when aiming.</summary>
    internal float Blade { get; init; } = 36f;

    internal float Kick { get; init; } = 1f;

    /// <summary>Degrees that the muzzle rises for each unit of kick.</summary>
    internal float Climb { get; init; } = 1.6f;

    internal bool IsPumped { get; init; }

    /// <summary>The gun hangs from the left hand, which leaves the right one to work the bolt and the magazine.</summary>
    internal bool IsCarriedLeft { get; init; }
}
