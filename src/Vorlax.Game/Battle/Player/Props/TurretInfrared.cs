namespace Vorlax;

/// <summary>A turret's laser sight, drawn as far as the first thing that it meets.</summary>
public sealed class TurretInfrared : Component
{
    private const float Range = 200;
    private const float Width = 0.04f;

    private LineRenderer line = null!;

    protected override void OnStart()
    {
        line = Owner.Require<LineRenderer>();
        line.PointCount = 2;
        line.Width = Width;
    }

    protected override void OnUpdate()
    {
        bool meets = Physics3D.Raycast(Owner.Position, Owner.Forward, out var hit, Range, Weapon.ShotMask);
        line.SetPoint(0, Owner.Position);
        line.SetPoint(1, meets ? hit.Point : Owner.Position + Owner.Forward * Range);
    }
}
