namespace Vorlax.Content.Characters;

/// <summary>The whole cast. A body's meshes are modelled when it is first built.</summary>
public static partial class Bodies
{
    private static readonly Color Black = C(0x24242a);
    private static readonly Color Leather = C(0x5a3a24);
    private static readonly Color Steel = C(0x9aa4ac);
    private static readonly Color Rust = C(0x8a4a2a);
    private static readonly Color Ivory = C(0xe2d8b8);
    private static readonly Color Crimson = C(0xc8322a);

    public static IReadOnlyList<Body> Avatars { get; } = [Sam(), Laura(), Johnson()];

    public static IReadOnlyList<Body> Enemies { get; } =
    [
        Teenager(), Slob(), Farmer(), Clerk(), Labourer(), Nurse(), Widow(), Jogger(), Granny(),
        Spitter(), Butcher(), Bomber(), Despot(), BossFat(), BossButcher(), TumourBomber(),
    ];

    /// <summary>The three escorts, who carry a pistol, and the chemist of the safe house.</summary>
    public static IReadOnlyList<Body> People { get; } =
        [Medic(), Engineer(), Soldier(), Chemist()];

    public static Body Avatar(string name) => Named(Avatars, name);

    /// <summary>By the name of the enemy type.</summary>
    public static Body Enemy(string name) => Named(Enemies, name);

    public static Body Person(string name) => Named(People, name);

    private static Color C(uint hex) => Color.Hex(hex);

    private static Body Named(IReadOnlyList<Body> bodies, string name) =>
        bodies.FirstOrDefault(body => body.Name == name) ?? throw new ArgumentException($"There is no body named {name}.", nameof(name));
}
