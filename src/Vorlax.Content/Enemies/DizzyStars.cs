/*
 * Hangs a ring of star halos over an enemy's head, spins it, and shows it only while the enemy's
 * state is the dizzy one.
 */
using Vorlax.Content.Effects;

namespace Vorlax.Content.Enemies;

/// <summary>Circles stars over a dizzy enemy's head, which tells the player that this is the time to shoot.</summary>
internal sealed class DizzyStars : Component
{
    private const int Count = 4;
    private const float DegreesPerSecond = 260;

    private EnemyAttr attr = null!;
    private SceneObject ring = null!;

    public static void Add(EnemyAttr attr, SceneObject head, float scale)
    {
        var ring = head.AddChild("Stars", Vector3.Up * (0.34f * scale));
        for (int i = 0; i < Count; i++)
        {
            // With four stars the yaws are 0, 90, 180 and 270 degrees.
            var position = Quaternion.FromEuler(0, 360f * i / Count, 0) * Vector3.Forward * (0.24f * scale);
            EffectKit.Halo(ring, Color.Hex(0xffd84a), 0.3f * scale, position).Sprite = EffectSprites.Twinkle;
        }

        ring.SetActive(false);
        // The component sits on the enemy, not on the ring, which could not switch itself back on
        // once inactive.
        attr.Owner.Add(new DizzyStars { attr = attr, ring = ring });
    }

    protected override void OnLateUpdate()
    {
        ring.SetActive(attr.enemy?.GetState() == Enemy.DIZZINESS_STATE);
        ring.Rotation = Quaternion.FromEuler(0, Clock.Time * DegreesPerSecond, 0);
    }
}
