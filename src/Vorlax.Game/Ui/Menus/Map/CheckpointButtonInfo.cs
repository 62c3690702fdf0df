/*
 * Grows the button in and sets its caption and lock whenever it is enabled, then lets `Countdown`
 * work on `dt` at each update. `Type` must be set before that, because `Init` picks both caption
 * and wait by it.
 */
namespace Vorlax;

/// <summary>The map's button for one kind of special level. It counts down while that level is closed.</summary>
public sealed class CheckpointButtonInfo : Component
{
    private const float GrowSeconds = 0.2f;

    /// <summary>"Gold", "Boss", "Random", "Weapon" or "Sniper".</summary>
    public string Type = "";
    public Button CurrentButton = null!;
    public Label Name = null!;
    public Label Timer = null!;

    /// <summary>
    /// Seconds left until the level opens; 0 means no wait.
    /// </summary>
    private float dt;

    public void Init()
    {
        (string? key, dt) = Type switch
        {
            "Gold" => ("MORE_MONEY", DailyLevelWaits.GoldWait()),
            "Weapon" => ("WEAPONLEVEL", DailyLevelWaits.WeaponTrialWait()),
            "Boss" => ("BOSSLEVEL", 0),
            "Random" => ("RANDOMLEVEL", 0),
            "Sniper" => ("SNIPER_LEVEL", 0),
            _ => ((string?)null, 0f),
        };
        // An unknown `Type` leaves caption and lock untouched.
        if (key != null)
        {
            Name.Text = Texts.Get(key);
            Countdown.Lock(CurrentButton, Timer, dt);
        }
    }

    protected override void OnEnable()
    {
        // Stops an unfinished growth before the scale returns to zero.
        Tween.KillAll(Owner);
        Owner.LocalScale = Vector3.Zero;
        Owner.TweenScale(1, GrowSeconds);
        Init();
    }

    protected override void OnUpdate() => Countdown.Tick(CurrentButton, Timer, ref dt);
}
