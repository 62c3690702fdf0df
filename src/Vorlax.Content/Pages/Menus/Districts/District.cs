using System.Xml.Linq;

namespace Vorlax.Content.Pages.Menus;

/// <summary>
/// A chapter's map: a town seen from above at an angle, with the route of its levels. Places are given as crossings of its
/// streets, in half blocks to the right of and below the middle.
/// </summary>
internal abstract class District
{
    /// <summary>Larger than the design area, so that it fills wide and tall windows too.</summary>
    public static readonly Vector2 Size = new(1720, 980);

    private const float HalfBlockWidth = 70;
    private const float HalfBlockHeight = 40;

    /// <summary>Blocks drawn on each side of the middle.</summary>
    private const int Reach = 15;

    private static readonly Vector2 Middle = new(-190, -44);

    public static IReadOnlyList<District> All { get; } = [new DowntownMap(), new HospitalMap(), new SubwayMap(), new HarbourMap()];

    public abstract ChapterEnum Chapter { get; }

    public abstract IReadOnlyList<Vector2> Route { get; }

    public Vector2 Boss { get; protected init; }

    public Vector2 Gold { get; protected init; }

    public Vector2 SideJob { get; protected init; }

    public Vector2 Trial { get; protected init; }

    public Vector2 Sniper { get; protected init; }

    public string SpriteName => "map_chapter_" + ((int)Chapter).ToText();

    protected abstract Color Street { get; }

    /// <summary>The light that falls over the top of the picture.</summary>
    protected abstract Color Haze { get; }

    public static Vector2 OnPage(Vector2 crossing) => Middle + crossing * new Vector2(HalfBlockWidth, -HalfBlockHeight);

    public XElement Draw()
    {
        var sketch = new TownSketch(Size, Size / 2 + Middle * new Vector2(1, -1), HalfBlockWidth, HalfBlockHeight, (int)Chapter);
        var blocks = (
            from u in Enumerable.Range(-Reach, 2 * Reach)
            from v in Enumerable.Range(-Reach, 2 * Reach)
            where sketch.Shows(u + 0.5f, v + 0.5f)
            orderby u + v
            select (U: u, V: v)).ToList();
        sketch.Fill(Street);
        sketch.RoadMarkings(Reach, Color.Lerp(Street, Theme.Bone, 0.22f));
        blocks.ForEach(block => Pave(sketch, block.U, block.V));
        blocks.ForEach(block => Raise(sketch, block.U, block.V));
        Finish(sketch);
        sketch.Wash(Haze);
        sketch.Route([.. Route.Select(ToBlocks)], Theme.Amber);
        return sketch.Picture;
    }

    /// <summary>Draws what lies flat on the block whose far corner is (u, v).</summary>
    protected abstract void Pave(TownSketch sketch, int u, int v);

    /// <summary>Draws what stands on a block. Blocks come from the back to the front.</summary>
    protected abstract void Raise(TownSketch sketch, int u, int v);

    protected virtual void Finish(TownSketch sketch)
    {
    }

    /// <summary>From 0 beside the route to 1 far from it: buildings stay low where they would hide it.</summary>
    protected float Remoteness(int u, int v) =>
        Maths.Clamp01((Route.Min(crossing => Vector2.Distance(ToBlocks(crossing), new Vector2(u + 0.5f, v + 0.5f))) - 0.8f) / 2.5f);

    /// <summary>The same number from 0 to 1 each time for a block, so that both passes agree on what it is.</summary>
    protected float Lot(int u, int v) => new Dice(u * 7919 + v * 104729 + (int)Chapter * 31).Value;

    private static Vector2 ToBlocks(Vector2 crossing) => new Vector2(crossing.X + crossing.Y, crossing.Y - crossing.X) / 2;
}
