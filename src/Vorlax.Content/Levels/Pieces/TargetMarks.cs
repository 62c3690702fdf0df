/*
 * Keeps a pool of marker sprites and, after each frame's updates, sets one above every living key
 * enemy. Marks are made on demand and hidden when spare, not destroyed.
 */
namespace Vorlax.Content.Levels;

/// <summary>Hangs a mark over each key enemy: from a sniper's post, armour alone is too small to tell them from the rest.</summary>
internal sealed class TargetMarks : Component
{
    private const float Height = 2.35f;
    private const float Size = 0.55f;

    private readonly List<SceneObject> marks = [];

    protected override void OnLateUpdate()
    {
        if (GameApp.GetInstance().GetGameScene() is not { } battle)
        {
            return;
        }

        int used = 0;
        foreach (var enemy in battle.EachEnemy())
        {
            if (enemy is { KeyEnemy: true, HP: > 0 })
            {
                Mark(used++).Position = enemy.GetPosition() + Vector3.Up * Height;
            }
        }

        // With three marks made and two key enemies left, marks 0 and 1 show and mark 2 is hidden
        // until needed.
        for (int i = 0; i < marks.Count; i++)
        {
            marks[i].SetActive(i < used);
        }
    }

    /// <summary>
    /// Numbers must be asked for in order from 0, since only the next unused number makes a new
    /// mark.
    /// </summary>
    private SceneObject Mark(int number)
    {
        if (number == marks.Count)
        {
            marks.Add(Owner.AddChild("Mark"));
            marks[number].Add(new SpriteRenderer
            {
                Sprite = Sprites.Get("icon_down"),
                Color = Theme.Amber,
                Size = new Vector2(Size),
                FacesCamera = true,
            });
        }

        return marks[number];
    }
}
