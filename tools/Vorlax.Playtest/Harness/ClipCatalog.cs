/*
 * Builds a list of animation clips, each paired with the body it is made for and, where it has
 * one, the gun hold. The private sources behind All hand a group name, a body and a choice of
 * clips to Holding, Dead or straight to Entries, which numbers and names the results. No field
 * keeps them, so each call of All makes its clips afresh.
 */
using Vorlax.Content.Animations;
using Vorlax.Content.Characters;

namespace Vorlax.Playtest;

/// <summary>Every humanoid clip, each on a body that plays it in the game.</summary>
public static class ClipCatalog
{
    public static IEnumerable<Entry> All() => Avatars().Concat(Others()).Concat(Zombies()).Concat(Monsters());

    private static IEnumerable<Entry> Avatars()
    {
        (string Name, string Avatar, GunHold Hold)[] holds =
        [
            ("rifle", "SAM", GunHold.Rifle), ("pistol", "LAURA", GunHold.Pistol), ("shotgun", "JOHNSON", GunHold.Shotgun),
            ("sniper", "LAURA", GunHold.Sniper), ("launcher", "JOHNSON", GunHold.Launcher),
        ];
        // SelectMany is lazy, so these clips are made while the result is enumerated, and again on
        // a second pass; those of the two groups below are made at once. Numbers restart with each
        // hold: rifle_00 to rifle_06, then pistol_00.
        var handling = holds.SelectMany(hold => Holding(hold.Name, Bodies.Avatar(hold.Avatar), hold.Hold, c =>
            [c.Idle(), c.Aim(), c.Shoot(0.85f), c.Reload(), c.LoadShell(), c.GunOff(), c.GunOn()]));
        var actions = Holding("avatar", Bodies.Avatar("SAM"), GunHold.Rifle, c =>
        [
            c.Run(0f, 1f, 4.5f), c.Strafe(0f, 1f, 3f), c.Strafe(1f, 0f, 3f), c.Strafe(0f, -1f, 3f), c.Strafe(-1f, -1f, 3f),
            c.Throw(), c.Place(), c.Medkit(), c.Melee(), c.Hurt(), c.Die(), c.Revive(), c.Cannon(), c.Show(),
        ]);
        // Each stance gives three clips, in the order of the enum's values, so number 4 is the
        // second stance's shot: 4 = 1 × 3 + 1.
        var posts = Holding("post", Bodies.Avatar("SAM"), GunHold.Sniper, c =>
            [.. Enum.GetValues<Stance>().SelectMany(stance => new[] { c.Post(stance), c.PostShoot(stance, 1.2f), c.PostReload(stance) })]);
        return handling.Concat(actions).Concat(posts);
    }

    private static IEnumerable<Entry> Others()
    {
        // PersonClips are not SurvivorClips, so these two cannot go through Holding and reach
        // Entries with a null hold.
        var person = new PersonClips(Bodies.Person("Drug"));
        return Holding("escort", Bodies.Person("Medic"), GunHold.Pistol, c =>
                [c.Walk(1.5f), c.Sit(), c.GetUp(), c.Help(), c.Operate(), c.Jump(), c.Land(), c.Climb(), c.Vault()])
            .Concat(Entries("person", Bodies.Person("Drug"), null, [person.Idle(), person.Show()]));
    }

    /// <summary>
    /// The flinches start at number 17, so another Flinch value would shift the deaths and whatever
    /// follows them.
    /// </summary>
    private static IEnumerable<Entry> Zombies() => Dead("zombie", "E_TSHIRT", z =>
    [
        z.Idle(0), z.Idle(1), z.Eat(), z.Lie(), z.WakeUp(), z.ComeOut(0), z.ComeOut(1), z.ComeOut(2),
        z.Walk(0, 1.5f), z.Walk(1, 1.3f), z.Walk(2, 2f), z.Run(3.5f), z.Patrol(0.7f), z.Attack(0), z.Attack(1), z.Attack(2), z.Attack(3),
        .. Enum.GetValues<Flinch>().Select(z.Flinch), z.Die(0), z.Die(1), z.Climb(), z.StepDown(), z.Jump(), z.Land(),
        z.Recline(), z.Leap(), z.Shake(),
    ]);

    private static IEnumerable<Entry> Monsters() => Dead("spitter", "E_SPITTER", z => [z.Spit()])
        .Concat(Dead("bomber", "E_BOMBER", z => [z.Walk(0, 1.5f), z.Burst()]))
        .Concat(Dead("tumour", "E_BOMBER2", z => [z.BombRun(3f)]))
        .Concat(Dead("butcher", "E_BUTCHER", z => [z.Attack(3), z.RushStart(), z.Rush(7f), z.RushEnd(), z.Dizzy(), z.Die(1)]))
        .Concat(Dead("boss_butcher", "E_BOSS_BUTCHER", z => [z.Roar(), z.Slam(), z.Sweep()]))
        .Concat(Dead("boss_fat", "E_BOSS_FAT", z => [z.ThrowDrum(), z.Shout(), z.Die(0)]))
        .Concat(Dead("despot", "E_DESPOT", z => [z.Walk(0, 2f), z.ThrowRock()]));

    private static IEnumerable<Entry> Holding(string group, Body body, GunHold hold, Func<SurvivorClips, Clip[]> clips) =>
        Entries(group, body, hold, clips(new SurvivorClips(body, hold)));

    private static IEnumerable<Entry> Dead(string group, string kind, Func<ZombieClips, Clip[]> clips) =>
        Entries(group, Bodies.Enemy(kind), null, clips(new ZombieClips(Bodies.Enemy(kind))));

    /// <summary>
    /// The number is the clip's place in its group, which keeps entry names apart even if two clips
    /// share a Name. Inserting a clip renames the later ones.
    /// </summary>
    private static IEnumerable<Entry> Entries(string group, Body body, GunHold? hold, Clip[] clips) =>
        clips.Select((clip, i) => new Entry($"{group}_{i:00}_{clip.Name}", body, hold, clip));

    public sealed record Entry(string Name, Body Body, GunHold? Hold, Clip Clip);
}
