namespace Vorlax;

/// <summary>Reloading: like a weapon switch, but with magazines to clear away afterwards.</summary>
public sealed class PlayerChargerState : PlayerChangeGunState
{
    public override void OnExit(Player player) => player.ClearReload();
}
