using Vorlax.Host.Controls;

namespace Vorlax.Playtest;

/// <summary>The autoplayer's only way into the game: one hand on the keys and one on the mouse.</summary>
internal sealed class Hands(TestGame game)
{
    /// <summary>Degrees of the unzoomed view that the hand turns through without slowing down for them.</summary>
    private const float SmallTurn = 3f;

    /// <summary>The sine of half the angle between two of the eight directions that the keys give.</summary>
    private const float KeyThreshold = 0.383f;

    /// <summary>Holds the keys that come nearest to a direction, given with x to the right and z ahead.</summary>
    public void Walk(Vector3 direction)
    {
        var unit = direction.Flat.Unit;
        Set(Key.W, unit.Z > KeyThreshold);
        Set(Key.S, unit.Z < -KeyThreshold);
        Set(Key.D, unit.X > KeyThreshold);
        Set(Key.A, unit.X < -KeyThreshold);
    }

    /// <summary>
    /// Moves the mouse for a turn of some degrees to the right and up, or as much of it as the hand manages in a frame. A long turn
    /// slows down as it comes near, and none goes faster than the skill allows; a small one, such as following a target, is made at once.
    /// </summary>
    public void Turn(Vector2 degrees, Skill skill, float zoom = 1)
    {
        float most = skill.FastestTurn * game.FrameTime / zoom;
        float small = SmallTurn / zoom;
        float length = degrees.Length();
        var wanted = skill.SettlingSeconds > 0 && length > small
            ? degrees / length * (small + (length - small) * (1 - MathF.Exp(-game.FrameTime / skill.SettlingSeconds)))
            : degrees;
        var turn = wanted.Length() > most ? Vector2.Normalize(wanted) * most : wanted;
        game.MoveMouse(turn * zoom / DesktopControls.DegreesPerPixel);
    }

    public void Trigger(bool pulled) => game.World.Input.SetMouseButton(MouseButton.Left, pulled);

    public void Tap(Key key)
    {
        game.Hold(key);
        game.Release(key);
    }

    public void Click()
    {
        Trigger(true);
        Trigger(false);
    }

    public void Wheel(float notches) => game.TurnWheel(notches);

    public void Rest()
    {
        Walk(Vector3.Zero);
        Trigger(false);
    }

    private void Set(Key key, bool down) => game.World.Input.SetKey(key, down);
}
