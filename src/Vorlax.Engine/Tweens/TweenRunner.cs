namespace Vorlax.Engine.Tweens;

/// <summary>The living tweens of one run, oldest first, so that the newest wins when two change the same value.</summary>
internal sealed class TweenRunner
{
    public List<Tween> Tweens { get; } = [];

    public void Add(Tween tween)
    {
        if (!tween.IsListed)
        {
            tween.IsListed = true;
            Tweens.Add(tween);
        }
    }

    public void Step()
    {
        for (int i = 0; i < Tweens.Count; i++)
        {
            var tween = Tweens[i];
            try
            {
                tween.Advance();
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }

        Tweens.RemoveAll(static tween => !(tween.IsListed = tween.IsAlive));
    }
}
