/*
 * Moves ammunition from a limited stock into the player's weapons. Entering the trigger registers
 * the box with the player and takes a list of the carried weapons; each DoFill call then gives
 * every weapon a time-based share through Fill and reports the average fullness to the HUD. Once
 * the stock is used up the box closes itself.
 */
namespace Vorlax;

/// <summary>An ammunition box: refills the carried weapons while the player stands at it and faces it.</summary>
public sealed class ArmorBox : Component
{
    private const string SpentShader = "Mobile/Diffuse";

    /// <summary>Seconds that one magazine's worth takes, and that one unit of capacity lasts for one weapon.</summary>
    public float capacityTime = 1;
    /// <summary>
    /// Weapons being filled draw on it together: at the default values it lasts one weapon ten
    /// seconds, and two weapons five.
    /// </summary>
    public float capacity = 10;
    public SceneObject raycastTrigger = null!;
    public Renderer render = null!;

    /// <summary>Not part of filling, which goes by <see cref="capacity"/> alone.</summary>
    public float percent = 1, timeCount;
    public bool startFill;

    private Player? player;
    private Weapon[] playerWeapon = [];
    /// <summary>
    /// The fraction of a bullet still owed to each weapon, under the same index as in playerWeapon.
    /// </summary>
    private float[] bulletRemain = [];
    private bool hasFocus;

    public void SetFocus(bool focus)
    {
        if (focus != hasFocus)
        {
            hasFocus = focus;
            GameApp.Battle.SetFillBulletEvnt(UIDisplayEvnt.FOCUS_ON_ARMORBOX, focus ? 1 : 0);
        }
    }

    public void DoFill(float dt)
    {
        // Nothing is handed over during a reload, and no stock is used.
        if (player?.GetState() == Player.CHARGER_STATE)
        {
            return;
        }

        float fullness = 0f;
        for (int i = 0; i < playerWeapon.Length; i++)
        {
            // Each weapon adds its share of the average: one full and one half full give 0.75.
            fullness += Fill(playerWeapon[i], ref bulletRemain[i], dt / capacityTime) / playerWeapon.Length;
        }

        if (capacity <= 0)
        {
            Close();
        }

        GameApp.Battle.SetFillBulletEvnt(UIDisplayEvnt.FILL_BULLET_PERCENT, fullness);
    }

    public void Close()
    {
        raycastTrigger.SetActive(false);
        render.OwnMaterial.Shader = SpentShader;
    }

    protected override void OnCreate() => timeCount = capacityTime;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Layer != PhysicsLayer.PLAYER)
        {
            return;
        }

        player ??= GameApp.Battle.GetPlayer();
        player.TriggeredArmorBox = this;
        playerWeapon = [.. player.WeaponList];
        // Entering again starts with nothing owed, so fractions from an earlier visit are dropped.
        bulletRemain = new float[playerWeapon.Length];
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Layer == PhysicsLayer.PLAYER && player != null)
        {
            player.TriggeredArmorBox = null;
            RunningBattle.SceneOrNone?.SetFillBulletEvnt(UIDisplayEvnt.FOCUS_ON_ARMORBOX, 0);
        }
    }

    /// <summary>Hands over whole bullets only, and answers how full the weapon is.</summary>
    private float Fill(Weapon weapon, ref float owed, float magazines)
    {
        if (capacity <= 0 || weapon.IsBulletFull())
        {
            return 1;
        }

        capacity -= magazines;
        owed += magazines * weapon.MaxCapacity;
        if (owed >= 1)
        {
            // With a MaxCapacity of 30 and 0.02 magazines a frame, 0.6 is owed after one frame and
            // 1.2 after two: one bullet is handed over and 0.2 kept. The fraction is dropped when
            // AddBullet2Total answers true.
            int whole = (int)owed;
            owed = weapon.AddBullet2Total(whole) ? 0 : owed - whole;
        }

        return (float)(weapon.BulletCount + weapon.MaxGunLoad) / (weapon.MaxCapacity + weapon.MaxBulletNum);
    }
}
