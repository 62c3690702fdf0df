/*
 * Holds fixed English display texts in three read-only lists. The first two are parallel: the same
 * position in each describes the same avatar, and that position is the numeric value of its
 * AvatarType. Adding, removing or moving an avatar therefore means changing both lists and the
 * enum together. The tips stand apart from this, and their order carries no link to the avatars.
 */
namespace Vorlax.Legacy;

/// <summary>The avatars' names and descriptions, indexed by <see cref="AvatarType"/>, and the loading tips.</summary>
public static class AvatarInfo
{
    /// <summary>
    /// Valid positions run from 0 to 7, and an index outside them throws. Position 4 is "COWBOY",
    /// so the enum value 4 must mean the same avatar here and in AVATAR_INFO.
    /// </summary>
    public static readonly IReadOnlyList<string> AVATAR_NAME =
    [
        "REGULAR GUY",
        "PLUMBER",
        "NERD",
        "DOCTOR",
        "COWBOY",
        "SWAT",
        "MARINE",
        "EXO TROOPER",
    ];

    /// <summary>
    /// Each entry must stay at its avatar's position in AVATAR_NAME: position 2 is "NERD" there and
    /// the text about thick glasses here. The last description is two literals joined by a plus
    /// sign, which makes them one entry; a comma in its place would give nine descriptions for
    /// eight names.
    /// </summary>
    public static readonly IReadOnlyList<string> AVATAR_INFO =
    [
        "JUST A REGULAR GUY, NOTHING SPECIAL ABOUT HIM.",
        "THIS STOUT LITTLE FELLA HAS THE STRENGTH OF A BEAR. EVEN THE HEAVIEST WEAPONS ARE A PIECE OF CAKE FOR HIM.",
        "YES, HIS GLASSES ARE THICK, BUT NOTHING GETS PAST THIS NERD. HIS POWERS OF OBSERVATION ARE ABSOLUTELY FIRST-RATE.",
        "WITH EXTENSIVE MEDICAL TRAINING, THIS GUY CERTAINLY KNOWS HOW TO TAKE CARE OF HIMSELF. HIS HEALTH REGENERATES AUTOMATICALLY.",
        "QUICK ON HIS FEET WITH FANTASTIC AGILITY, THIS GUY CAN GET AROUND.",
        "USED TO TAKING A BEATING, THIS EXPERIENCED ENFORCER HAS TONS AND TONS OF HP.",
        "THIS MILITARY TRAINED OFFICER DEFINITELY KNOWS HOW TO USE A WEAPON. HIS ACCURACY AND DAMAGE ARE UNMATCHED.",
        "A SOLDIER IN POWERED ARMOUR. AN INCREDIBLY POWERFUL MYSTERIOUS WARRIOR FROM THE FUTURE, HIS ABILITIES IN "
            + "EVERY AREA CAN ONLY BE DESCRIBED AS SUPERHUMAN.",
    ];

    /// <summary>
    /// Each tip reads on its own, so tips can be added, removed or reordered without touching the
    /// other lists. Several state game rules in prose, such as the doctor's healing or the slower
    /// run with heavy weapons, and nothing ties the text to those rules: when a rule changes, its
    /// tip has to be edited by hand.
    /// </summary>
    public static readonly IReadOnlyList<string> TIPS_INO =
    [
        "Shotgun deals great damage to enemies at close range, whereas a terrible accuracy at long range.",
        "Aim first, and then shoot. This would save you a lot of ammo.",
        "The heavier the weapon you use the slower you run.",
        "Killing any enemy has a chance to drop an item.",
        "Boomers are very dangerous. They, however, make special noises.",
        "It is very important to observe enemies more and to keep moving.",
        "Nurses may attack you from long distance; remember to keep a distance from them.",
        "Be careful that grenade has a wide explosion scope!",
        "Be careful with that speedy guy, sometimes he will jump on you.",
        "Power-Up considerably boosts your damage in a short time.",
        "Red Cross can fully recover your character health instantly.",
        "Get a variety of items by shattering wooden cases on the battleground.",
        "It is crucial for combat to wisely use money to reconstruct weapons.",
        "Giants charge in a straight line. Keep moving to evade!",
        "AK-47 is an excellent weapon.",
        "Slow firing weapons can be very useful and practical after reconstruction.",
        "PGM is very powerful. All you need to do is wait until it automatically locks down an enemy and shoot.",
        "RPG-7 is not only powerful but also deals area damage.",
        "Every character has its unique abilities.",
        "Doctor automatically restores your health.",
        "Cowboy is good at running at an impressive high speed.",
        "Worker has amazing strength. Weight of weapons has no bearing on him.",
        "Exo Trooper is a very powerful warrior whose abilities are way better than others.",
        "It is easier for Nerd to get all sorts of items.",
        "Marine is a powerful solider, capable of dealing great damage to enemies.",
        "Swat wears armor with extraordinary stamina.",
        "Check ammo amount before battle.",
        "Weapons with high rate of fire consume ammo very quickly.",
        "Store is where you can buy various weapons and ammo.",
        "Weapons will be gradually unlocked as more levels are unlocked.",
        "Your running speed decreases while shooting.",
        "Watch your back and pay more attention to your surroundings.",
        "Once an item appears it will never disappear. Pick it up at the right time.",
        "Remember to equip equipment to put them in use after purchase.",
        "Great weapons need constant enhancing to see their values.",
        "Electric saw won't consume any ammo. Use it for your pleasure.",
        "Laser is tremendously powerful and able to penetrate enemies.",
        "Generally speaking, the more powerful the weapon the more expensive it is.",
        "When you feel the pinch, you'd better focus on 1 weapon.",
    ];
}
