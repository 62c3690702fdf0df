using Vorlax.Content.Characters;
using Vorlax.Content.Sounds;

namespace Vorlax.Content.Enemies;

/// <summary>What sets one kind of enemy apart: its voice, its pace, its reach and its moves. Metres and seconds.</summary>
public sealed class Breed(EnemyType kind, ZombieVoice voice)
{
    public EnemyType Kind => kind;

    public ZombieVoice Voice => voice;

    public Body Body => Bodies.Enemy(kind.ToString());

    public float WalkSpeed { get; init; } = 2f;

    /// <summary>The speed of the red-eyed variant.</summary>
    public float RunSpeed { get; init; } = 3.4f;

    public float AttackRange { get; init; } = 1.15f;

    /// <summary>How far a blow reaches. Ordinary zombies come well inside it first, or a moving player would never be hit.</summary>
    public float Reach => AttackRange + (Class == EnemyProbability.NORMAL ? 0.3f : 0.15f);

    /// <summary>The pause between two strikes.</summary>
    public float AttackInterval { get; init; } = 0.7f;

    /// <summary>Makes the kind's own record, with the numbers that only this kind has.</summary>
    public Func<Figure, EnemyAttr> Record { get; init; } = _ => new EnemyAttr();

    /// <summary>Adds the kind's attack and its special moves to the states that all enemies have.</summary>
    public Action<EnemyAnimator> Moves { get; init; } = animator => animator.Claws();

    /// <summary>The attack boxes, by id.</summary>
    public Blow[] Blows { get; init; } = [Blow.Melee];

    public EnemyProbability Class => Enemy.GetEnemyProbabailityByEnemyType(kind);

    public bool HasRagdoll => Class == EnemyProbability.NORMAL || kind == EnemyType.E_SPITTER;

    /// <summary>The elites' and bosses' logic only steers them: their walk carries them, and the spitter's agent carries it.</summary>
    public bool WalksByClip => Class != EnemyProbability.NORMAL && kind != EnemyType.E_SPITTER;

    // Baking the clips takes a moment, so it waits for the first enemy of the kind. Two threads at once bake the same thing.
    public AnimatorController Controller => field ??= new EnemyAnimator(this).Build();
}

public enum Blow
{
    /// <summary>Reaches as far ahead as the breed's reach.</summary>
    Melee,

    /// <summary>The whole body in a rush: it staggers the player and kills any zombie in the way.</summary>
    Rush,
}
