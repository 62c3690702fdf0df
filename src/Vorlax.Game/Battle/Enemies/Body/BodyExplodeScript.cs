namespace Vorlax;

/// <summary>Drifts the first seven pieces of an effect apart, a metre a second. The first is the effect itself.</summary>
public sealed class BodyExplodeScript : Component
{
    private const int Pieces = 7;

    private readonly Vector3[] dir = new Vector3[Pieces];
    private readonly List<SceneObject> trans = [];

    protected override void OnStart()
    {
        Collect(Owner);
        for (int i = 0; i < Pieces; i++)
        {
            dir[i] = Quaternion.AroundAxis((i + 1) * 360f / Pieces, Vector3.Up) * Owner.Forward;
        }
    }

    protected override void OnUpdate()
    {
        for (int i = 0; i < Math.Min(Pieces, trans.Count); i++)
        {
            trans[i].Position += dir[i] * Clock.DeltaTime;
        }
    }

    private void Collect(SceneObject piece)
    {
        trans.Add(piece);
        Log.Info(piece.Name);
        foreach (var child in piece.Children)
        {
            Collect(child);
        }
    }
}
