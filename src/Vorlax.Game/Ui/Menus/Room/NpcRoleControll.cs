namespace Vorlax;

/// <summary>Plays the animations of one figure of the menu room.</summary>
public sealed class NpcRoleControll : Component
{
    public const string ChangeAni = "Show";

    public Animator animator = null!;
    public string[] AniName = ["Idle", ChangeAni];
    public bool canLook;
    public bool canBack;

    public void SetAni(int num) => animator.Play(AniName[num]);
}
