namespace Vorlax.Engine.Tweens;

/// <summary>When a template's tween plays without being asked.</summary>
public enum TweenStart
{
    Never,
    OnCreate,
    OnEnable,
}

/// <summary>
/// Tweens that a template carries. They are made on creation, with the owner as their target, and can be restarted by id.
/// </summary>
public sealed class TweenPlayer : Component
{
    private Recipe[] recipes = [];

    [NotCloned]
    private Tween[] tweens = [];

    /// <summary>Adds a tween. <paramref name="make"/> is handed the object to move, so that a clone moves itself.</summary>
    public TweenPlayer Add(Func<SceneObject, Tween> make, TweenStart start = TweenStart.OnCreate, string? id = null)
    {
        recipes = [.. recipes, new Recipe(make, start, id)];
        return this;
    }

    public void Restart(string? id = null) => ForEach(id, static tween => tween.Restart());

    public void Play(string? id = null) => ForEach(id, static tween => tween.Play());

    public void Pause(string? id = null) => ForEach(id, static tween => tween.Pause());

    public void Rewind(string? id = null) => ForEach(id, static tween => tween.Rewind());

    protected override void OnCreate() => tweens = Array.ConvertAll(recipes, recipe =>
    {
        var tween = recipe.Make(Owner).SetTarget(Owner).Keep();
        if (recipe.Id is not null)
        {
            tween.SetId(recipe.Id);
        }

        return recipe.Start == TweenStart.Never ? tween.Pause() : tween;
    });

    protected override void OnEnable()
    {
        for (int i = 0; i < tweens.Length; i++)
        {
            if (recipes[i].Start == TweenStart.OnEnable)
            {
                tweens[i].Restart();
            }
        }
    }

    private void ForEach(string? id, Action<Tween> action)
    {
        foreach (var tween in tweens)
        {
            if (id is null || tween.Id == id)
            {
                action(tween);
            }
        }
    }

    private sealed record Recipe(Func<SceneObject, Tween> Make, TweenStart Start, string? Id);
}
