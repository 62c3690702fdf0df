/*
 * Photographs three rows of item templates, each in an empty test world of its own that is built
 * only when the exhibit's delegate is run and disposed once the frame is taken.
 */
using Vorlax.Content.Levels;

namespace Vorlax.Playtest;

/// <summary>The drops and the mission items, each kind in a row.</summary>
internal sealed class PickUpSection : IGallerySection
{
    public string Name => "pickups";

    public IEnumerable<Exhibit> Exhibits() =>
    [
        Row("drops", DropItemManager.Folder, Enum.GetNames<DropItemType>(), spacing: 0.8f),
        Row("things", SceneMissions.path, [.. Enum.GetNames<Loot>(), .. Enum.GetNames<Cargo>()], spacing: 1.6f),
        Row("places", SceneMissions.path, [MissionItems.Beacon, MissionItems.Generator, MissionItems.DropOff], spacing: 4.5f),
    ];

    private static Exhibit Row(string name, string folder, string[] templates, float spacing) => new(name, () =>
    {
        using var game = TestGame.Empty();
        game.World.ScreenSize = new Vector2(1280, 400);
        BattleLayers.Apply();
        Studio.AddBackdrop();
        float width = templates.Length * spacing;
        // Both height and distance grow with the row, so a longer one still fits: 4 items 0.8 m
        // apart are 3.2 m wide and put the lens about 1.5 m back.
        Studio.AddCamera(new Vector3(0, 0.5f + width * 0.15f, width * 0.48f), Vector3.Up * 0.5f);
        foreach ((int i, string template) in templates.Index())
        {
            var item = Assets.Load<Template>(folder + template)!.InstantiateInactive();
            // The row is centred on x = 0 and starts at the high end: 4 items at 0.8 m stand at
            // 1.2, 0.4, -0.4 and -1.2.
            item.Position = new Vector3(width / 2 - (i + 0.5f) * spacing, item.Get<RigidBody>() == null ? 0 : 0.25f, 0);
            // Set while the item is still inactive, so that physics can't drop it from its 0.25 m
            // during the run below.
            item.Get<RigidBody>().OrNull()?.IsKinematic = true;
            item.SetActive(true);
        }

        game.Run(3.2f);
        return Studio.Take();
    });
}
