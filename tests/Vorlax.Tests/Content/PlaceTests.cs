using Vorlax.Content.Places;

namespace Vorlax.Tests.Content;

public class PlaceTests
{
    public static TheoryData<string> Names => [.. PlaceList.All.Select(place => place.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void The_loop_can_be_walked(string name)
    {
        var place = PlaceList.All.Single(each => each.Name == name);
        using var game = TestGame.Empty();
        new Template(name, place.Build).Instantiate();
        game.Step();
        Vector3[] areas = [.. place.Landmarks.Values.Where(area => area.Radius > 2).Select(area => area.Position)];
        var path = new NavPath();
        foreach (var (from, to) in areas.Zip([.. areas[1..], areas[0]]))
        {
            Navigator.FindPath(from, to, NavMeshArea.WalkableMask, path);
            Assert.Equal(NavPathStatus.Complete, path.Status);
            Assert.InRange(path.Length, 22, 36);
            Assert.False(Physics3D.Raycast(from + Vector3.Up * 0.1f, Vector3.Up, out _, 4.4f, LayerMask.All), $"No headroom at {from}.");
        }
    }
}
