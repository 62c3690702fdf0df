/*
 * Holds the table of enemy kinds, with one Breed for each that sets only what differs from Breed's
 * defaults. Plain values such as speeds are fixed when the table is built, whereas Record and
 * Moves are functions that run later: Record makes a kind's attributes from a figure, and Moves
 * adds its attacks when Breed.Controller builds the animator. A kind's numbers, attack boxes and
 * moves refer to one another, so change them together.
 */
using Vorlax.Content.Characters;
using static Vorlax.EnemyType;
using Voices = Vorlax.Content.Sounds.SoundBank.Zombies;

namespace Vorlax.Content.Enemies;

/// <summary>The sixteen kinds of enemy.</summary>
public static class Breeds
{
    /// <summary>
    /// Goes into the boss butcher's skill_hold_time, its lane warning and its animation, so that
    /// all three run for the same time. Change it here, not in one of them.
    /// </summary>
    private const float SlamHold = 1.4f;
    /// <summary>
    /// The same for the sweep, which is the second entry of skill_hold_time and the second argument
    /// of SlamsAndSweeps.
    /// </summary>
    private const float SweepHold = 1.7f;

    /// <summary>
    /// One value feeds attackRect, the warning and the effect, so the ground marked is the ground
    /// the record names.
    /// </summary>
    private static readonly Vector2 SlamArea = new(3.4f, 9);
    /// <summary>
    /// Shared in the same way by attackSector and the sweep's warning and effect.
    /// </summary>
    private static readonly Vector2 SweepArea = new(50, 13);

    /// <summary>
    /// Built once and kept, because each Breed caches its baked controller; a list made anew on
    /// each read would bake again. A box number in Moves is an index into Blows: E_BUTCHER has
    /// Melee first and smashes with box 0, E_DESPOT has Rush first and smashes with box 1, so
    /// reordering Blows means changing the boxes too. Record may add anchors to the figure's
    /// joints, so call it once per figure. E_MAN1 sets nothing and shows the defaults: walk 2, run
    /// 3.4, range 1.15, interval 0.7.
    /// </summary>
    public static IReadOnlyList<Breed> All { get; } =
    [
        new(E_TSHIRT, Voices.Youth) { WalkSpeed = 2.1f, RunSpeed = 3.6f },
        new(E_FAT1, Voices.Fat) { WalkSpeed = 1.7f, RunSpeed = 2.8f, AttackRange = 1.25f, AttackInterval = 0.9f },
        new(E_FAT2, Voices.Fat) { WalkSpeed = 1.8f, RunSpeed = 2.9f, AttackRange = 1.25f, AttackInterval = 0.9f },
        new(E_MAN1, Voices.Man),
        new(E_MAN2, Voices.Man) { WalkSpeed = 1.9f, RunSpeed = 3.3f },
        new(E_WOMAN1, Voices.Woman) { WalkSpeed = 2.1f, RunSpeed = 3.6f },
        new(E_WOMAN2, Voices.Woman) { WalkSpeed = 2.2f, RunSpeed = 3.7f, AttackInterval = 0.6f },
        new(E_WOMAN3, Voices.Woman) { WalkSpeed = 2.3f, RunSpeed = 3.8f, AttackInterval = 0.6f },
        new(E_WOMAN4, Voices.Hag) { WalkSpeed = 1.8f, RunSpeed = 3.2f },
        new(E_SPITTER, Voices.Spitter)
        {
            WalkSpeed = 1.7f, AttackRange = 10, AttackInterval = 1, Blows = [],
            Record = _ => new SpitterAttr(),
            Moves = animator => animator.Spits(),
        },
        new(E_BUTCHER, Voices.Butcher)
        {
            WalkSpeed = 1.7f, AttackRange = 2.1f, AttackInterval = 0.8f, Blows = [Blow.Melee, Blow.Rush],
            Record = _ => new ButcherAttr { rushDisMin = 4.5f, rushDisMax = 12, skillCD = 4, change2Hurt = 0.35f },
            Moves = animator => animator.Smashes(box: 0).Rushes(Butcher.RushBox, speed: 8, distance: 13).Reels(loops: 1),
        },
        new(E_BOMBER, Voices.Bomber)
        {
            WalkSpeed = 1.3f, AttackRange = 2.4f, AttackInterval = 1.5f, Blows = [],
            Record = figure => new BoomerAttr { explosionRadius = 3.2f, upperBodyMesh = figure.UpperBody! },
            Moves = animator => animator.Bursts().Shudders(),
        },
        new(E_DESPOT, Voices.Despot)
        {
            WalkSpeed = 1.9f, AttackRange = 2.7f, AttackInterval = 0.8f, Blows = [Blow.Rush, Blow.Melee],
            Record = figure => new DespotAttr
            {
                rushDisMin = 5, rushDisMax = 17, skillCD = 3.5f, change2Hurt = 0.2f, bulletSpeed = 1.25f,
                bulletAnchor = figure[Joint.HandR].AddChild("BulletAnchor", Vector3.Down * 0.3f),
            },
            Moves = animator => animator.Smashes(box: 1).Rushes(Despot.RushBox, speed: 9, distance: 18).Reels(loops: 1.5f).HurlsRubble(),
        },
        new(E_BOSS_FAT, Voices.FatBoss)
        {
            WalkSpeed = 1.3f, AttackRange = 3, AttackInterval = 1,
            Record = figure => new BossBoomerAttr
            {
                explosionRadius = 4, upperBodyMesh = figure.UpperBody!, skillCD = 4, shoutTime = 2.2f, oilRange = 5,
                damageBomb = 1.8f, bombAttackRange = 2.4f, ctrlOffset = 4, callNumOnce = 3, callZombieLimit = 3, callZombieInterval = 0.7f,
                drumRoot = figure[Joint.Head].AddChild("DrumRoot", new Vector3(0, 0.7f, 0.4f)),
                drums = figure.Drums, skillBombWarning = GroundWarnings.Circle(BossOilDrum.WarningRadius),
            },
            Moves = animator => animator.ThrowsDrumsAndRoars().Smashes(box: 0).Shudders().Reels(loops: 2),
        },
        new(E_BOSS_BUTCHER, Voices.ButcherBoss)
        {
            WalkSpeed = 1.8f, AttackRange = 3, AttackInterval = 0.9f, Blows = [Blow.Melee, Blow.Rush],
            Record = _ => new BossButcherAttr
            {
                rushDisMin = 4, rushDisMax = 8, skillCD = 3, change2Hurt = 0.2f, skill_hold_time = [SlamHold, SweepHold],
                attackRect = SlamArea, damageRect = 2.2f, attackSector = SweepArea, damageSector = 1.8f,
                skill_0_warning = GroundWarnings.Lane(SlamArea, SlamHold), skill_0_effect = EnemyEffects.Slam(SlamArea),
                skill_1_warning = GroundWarnings.Sector(SweepArea, SweepHold), skill_1_effect = EnemyEffects.Sweep(SweepArea),
            },
            Moves = animator =>
                animator.Smashes(box: 0).Rushes(Butcher.RushBox, speed: 9, distance: 15).SlamsAndSweeps(SlamHold, SweepHold),
        },
        new(E_BOMBER2, Voices.Bomber)
        {
            WalkSpeed = 2.3f, RunSpeed = 2.3f, AttackRange = 3.2f, Blows = [],
            Record = _ => new EnemyAttr { canBreakLimbs = false },
            Moves = animator => animator.RunsAndDetonates(),
        },
    ];
}
